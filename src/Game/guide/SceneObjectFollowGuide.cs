using System.Collections;
using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Game.guide;

/// <summary>Names a scene object looked up when the guides are built; when started it passes on at once. Data: ["SceneObject", name or path].</summary>
public sealed class SceneObjectFollowGuide : FollowGuide
{
    private readonly Transform? _target;

    public SceneObjectFollowGuide(IReadOnlyList<string> data)
        : base(data)
    {
        var name = data.ElementAtOrDefault(1) ?? "";
        _target = GameContext.Engine.Find(name)?.transform;
        if (_target is null)
        {
            LogConfigError(name, " 找不到该场景物体");
        }
    }

    /// <summary>The object found when the step was built, or null.</summary>
    public Transform? Target => _target;

    public override IEnumerator StartUp()
    {
        IsActive = true;
        NextStep();
        yield break;
    }
}
