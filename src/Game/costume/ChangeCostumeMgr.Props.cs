using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.costume;

public sealed partial class ChangeCostumeMgr
{
    /// <summary>The grip of the left hand, where left-hand props hang; null when the skeleton lacks it.</summary>
    public Transform? LeftHand => _leftHand;

    public Transform? RightHand => _rightHand;

    /// <summary>
    /// Puts the props of an interaction animation in the hands, after removing any held before. Called
    /// when a role starts using furniture whose animation has props. A missing prop is logged and left out.
    /// </summary>
    public void AddInteractProp(IReadOnlyList<InteractAniPropInfo> propInfos)
    {
        RemoveAllProps();
        foreach (var info in propInfos)
        {
            var hand = info.posType == RoleInteractPropPosType.LeftHand ? _leftHand : _rightHand;
            var path = PropPathName + info.propName;
            var template = GameContext.Resources.Load<GameObject>(path);
            if (template is null)
            {
                Log.Warning("没有找到名字为" + path + "的预制体");
                continue;
            }

            if (hand is null)
            {
                Log.Warning($"{FullyRole.name} has no {info.posType} bone; the prop {info.propName} is left out.");
                continue;
            }

            _engine.Instantiate(template, hand).name = template.name;
        }
    }

    /// <summary>Takes every prop out of both hands, at once; called when the role gets up and before new props.</summary>
    public void RemoveAllProps()
    {
        foreach (var hand in new[] { _leftHand, _rightHand })
        {
            if (hand is null)
            {
                continue;
            }

            var props = hand.Children;
            for (var i = props.Count - 1; i >= 0; i--)
            {
                _engine.DestroyImmediate(props[i].gameObject);
            }
        }
    }
}
