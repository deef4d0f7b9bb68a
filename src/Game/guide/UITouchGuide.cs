using System.Collections;
using System.Globalization;
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;

namespace Housewarm.Game.guide;

/// <summary>
/// Points at a UI element, found by a fixed path (Static) or as a child of a list (Dynamic) under the master
/// canvas, waiting for its screen to open. A tap near it clicks it (buttons, toggles) and ends the step; a
/// target the step does not click itself gets a hole in the overlay so the player's tap reaches it.
/// Data: ["UI", path kind, click kind, parent UI, path below it, delay s, finger offset "x,y", child index, path below the child].
/// </summary>
public sealed partial class UITouchGuide : TouchGuide
{
    private readonly UIPathType _uiPathType;
    private readonly UICommentType _uiCommentType;
    private readonly string _parentName;
    private readonly string _path;
    private readonly float _delayTime;
    private readonly int _childIdx;
    private readonly string _childPath = "";
    private RectTransform? _targetUI;

    public UITouchGuide(IReadOnlyList<string> data)
    {
        GuideFactroy.TryRead(data.ElementAtOrDefault(1), out _uiPathType);
        GuideFactroy.TryRead(data.ElementAtOrDefault(2), out _uiCommentType);
        _parentName = data.ElementAtOrDefault(3) ?? "";
        _path = data.ElementAtOrDefault(4) ?? "";
        _delayTime = float.TryParse(data.ElementAtOrDefault(5), NumberStyles.Float, CultureInfo.InvariantCulture, out var delay) ? delay : 0f;
        fingerOffset = ParseOffset(data.ElementAtOrDefault(6));
        if (_uiPathType == UIPathType.Dynamic)
        {
            _childIdx = int.Parse(data.ElementAtOrDefault(7) ?? "0", CultureInfo.InvariantCulture);
            _childPath = data.ElementAtOrDefault(8) ?? "";
        }
    }

    /// <summary>The element found, kept for the next run while it lives.</summary>
    public RectTransform? TargetUI => _targetUI is { IsAlive: true } ? _targetUI : null;

    public UICommentType ClickKind => _uiCommentType;

    public override IEnumerator StartUp()
    {
        var skipped = false;
        while (TargetUI is null && !skipped)
        {
            Log.Info("暂时没找到:_targetUI");
            var search = _uiPathType switch
            {
                UIPathType.Static => FindStatic(() => skipped = true),
                UIPathType.Dynamic => FindDynamic(() => skipped = true),
                _ => Nothing(),
            };
            yield return search;
        }

        if (skipped)
        {
            NextStep();
            yield break;
        }

        OpenHole(true);
        yield return CommonStart();
    }

    public override void Finish()
    {
        base.Finish();
        OpenHole(false);
    }

    /// <summary>Buttons are clicked and toggles switched on; the other kinds leave the target to the player's own tap.</summary>
    protected override void trigger()
    {
        switch (_uiCommentType)
        {
            case UICommentType.UIButton when _targetUI?.GetComponent<Button>() is { } button:
                button.onClick.Invoke();
                break;
            case UICommentType.UIToggle when _targetUI?.GetComponent<Toggle>() is { } toggle:
                toggle.isOn = true;
                break;
        }
    }

    private static IEnumerator Nothing()
    {
        yield return new WaitForSecondsRealtime(GuideSearch.RetrySeconds);
    }

    private static Vector2 ParseOffset(string? text)
    {
        var parts = (text ?? "").Split(',');
        return parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : Vector2.Zero;
    }

    // The element counts as the target; its centre is where taps are measured from, its larger side their range.
    private void SetTouch(RectTransform target)
    {
        _targetUI = target;
        targetScreenPos = GuideUtil.GetUIScreenPoint(target);
        Log.Info($"设置touch屏幕位置:{targetScreenPos}");
        targetTouchRange = MathF.Max(target.rect.width, target.rect.height);
    }

    // Only a target the step does not click itself may be reached through the overlay, or it would be clicked twice.
    private void OpenHole(bool open)
    {
        var overlay = Manager?.OverLay?.GetComponent<GuideOverlay>();
        if (overlay is null)
        {
            return;
        }

        var passes = _uiCommentType is not (UICommentType.UIButton or UICommentType.UIToggle);
        overlay.PassThrough = open && passes ? TargetUI : null;
    }
}
