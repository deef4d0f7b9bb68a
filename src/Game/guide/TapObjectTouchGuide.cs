using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.guide;

/// <summary>Points at a scene object looked up when the guides are built; any tap ends the step. Data: ["TapObject", name or path].</summary>
public sealed class TapObjectTouchGuide : TouchGuide
{
    private readonly string _name;
    private GameObject? fingerPointGo;

    public TapObjectTouchGuide(IReadOnlyList<string> data)
    {
        _name = data.ElementAtOrDefault(1) ?? "";
        fingerPointGo = GameContext.Engine.Find(_name);
        if (fingerPointGo is null)
        {
            Log.Error($"{ConfigError}{id} {GuideType.Touch} {_name} 找不到手指指向的物体");
        }
    }

    public override IEnumerator StartUp()
    {
        // The object belonged to the house the guides were built in; after a move, look again.
        if (fingerPointGo is not { IsAlive: true })
        {
            fingerPointGo = GameContext.Engine.Find(_name);
        }

        if (fingerPointGo is null || GuideUtil.WorldToScreen(fingerPointGo.transform.position) is not { } screen)
        {
            Log.Error($"{ConfigError}{id} {GuideType.Touch} {_name} 找不到手指指向的物体");
            NextStep();
            yield break;
        }

        targetScreenPos = screen;
        yield return new WaitForSecondsRealtime(GuideSearch.RetrySeconds);
        yield return CommonStart();
    }
}
