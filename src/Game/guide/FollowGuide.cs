using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.presentation;

namespace Housewarm.Game.guide;

/// <summary>
/// A step that moves the camera and passes on by itself; taps are ignored. The plain kind (built for a target
/// kind no step serves) activates and waits for ever, so configurations name one of the built kinds.
/// </summary>
public class FollowGuide : GuideBase
{
    protected const string ConfigError = "新手引导配置错误:";
    protected const float LookSeconds = 0.1f;

    public FollowTargetType targetType;

    public FollowGuide(IReadOnlyList<string> data)
        : base(GuideType.Follow)
    {
        _ = data;
    }

    /// <summary>Holds the step until the camera's focus glide has ended, looking every 0.1 s of real time.</summary>
    protected static IEnumerator WaitForCamera()
    {
        do
        {
            yield return new WaitForSecondsRealtime(LookSeconds);
        }
        while (MyDragCamera._isFllowing);
    }

    /// <summary>The configuration-error line of a follow step, with what was not found.</summary>
    protected void LogConfigError(string what, string remark) => Log.Error($"{ConfigError}{id} {GuideType.Follow} {what}{remark}");

    public override IEnumerator Wait()
    {
        while (true)
        {
            yield return null;
        }
    }
}
