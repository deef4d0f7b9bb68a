using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.guide;

// The pointing finger: it glides to its target on unscaled time, then bobs there until a step hides it.
public static partial class GuideUtil
{
    public const float FingerMoveSeconds = 0.5f;
    public const float FingerBobSeconds = 0.5f;

    /// <summary>
    /// Called by the steps that point at something: turns the finger for the target's corner of the screen,
    /// moves it to <paramref name="targetScreenPos"/> plus <paramref name="fingerOffset"/> (panel units) and,
    /// on arrival, calls <paramref name="onComplete"/> and starts the bobbing. Does nothing when the point
    /// cannot be placed on the panel.
    /// </summary>
    public static void ShowFinger(Vector2 targetScreenPos, Vector2 fingerOffset, Action? onComplete)
    {
        var m = Manager;
        if (m.Finger is not RectTransform finger || m.GuidePanel is not RectTransform panel
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(panel, targetScreenPos, out var local))
        {
            return;
        }

        var pose = FingerPose.For(ToViewport(targetScreenPos));
        finger.localEulerAngles = new Vector3(0f, 0f, pose.Rotation);
        finger.gameObject.SetActive(true);
        var end = PanelToAnchored(panel, finger, local + fingerOffset);
        Log.Info($"手指移动位置:{local + fingerOffset}");
        finger.KillTweens();
        finger.TweenAnchorPos(end, FingerMoveSeconds).SetUpdate(true).OnComplete(() =>
        {
            onComplete?.Invoke();
            finger.TweenAnchorPos(pose.Bob, FingerBobSeconds)
                .SetRelative()
                .SetEase(Ease.OutSine)
                .SetLoops(-1, LoopType.Yoyo)
                .SetUpdate(true);
        });
    }

    /// <summary>Called by the steps as they finish: the finger stops and hides.</summary>
    public static void HideFinger()
    {
        if (Manager.Finger is { } finger)
        {
            finger.KillTweens();
            finger.gameObject.SetActive(false);
        }
    }

    /// <summary>A screen point (pixels from the top left) as a viewport point (0..1 from the bottom left).</summary>
    public static Vector2 ToViewport(Vector2 screen)
    {
        var size = UiSystem.For(GameContext.Engine).ScreenSize;
        return new Vector2(screen.X / MathF.Max(1f, size.X), 1f - (screen.Y / MathF.Max(1f, size.Y)));
    }

    /// <summary>A world point as seen by the player's camera, in screen pixels; null without a camera or behind it.</summary>
    public static Vector2? WorldToScreen(Vector3 world)
    {
        if (RenderWorld.Of(GameContext.Engine).MainCamera is not { } camera)
        {
            return null;
        }

        var screen = camera.WorldToScreenPoint(world);
        return screen.Z > 0f ? new Vector2(screen.X, screen.Y) : null;
    }

    // A point in the panel's own space as the finger's anchored position (the finger is a direct child of the panel).
    private static Vector2 PanelToAnchored(RectTransform panel, RectTransform finger, Vector2 local)
    {
        var r = panel.rect;
        var anchor = Vector2.Lerp(finger.anchorMin, finger.anchorMax, 0.5f);
        var anchorPoint = new Vector2(r.x + (anchor.X * r.width), r.y + (anchor.Y * r.height));
        return local - anchorPoint;
    }
}
