using System.Collections;
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.guide;

/// <summary>
/// The guide character says a line in the speech box, optionally over the dark background and pointing the
/// finger at a UI element; a tap completes the reveal, the next tap ends the step.
/// Data: [text, character animation (empty for none), "1" to darken] and, with exactly five items, [parent UI, path below it].
/// </summary>
public sealed class DialogGuide : GuideBase
{
    private const float BeforeFingerSeconds = 0.1f;

    private readonly string _text;
    private readonly string _modelAnimate;
    private readonly bool isOpenBg;
    private readonly bool _isShowFinger;
    private readonly string _parentName = "";
    private readonly string _path = "";
    private TextTween? _textTween;

    public DialogGuide(IReadOnlyList<string> data)
        : base(GuideType.Dialog)
    {
        _text = data.ElementAtOrDefault(0) ?? "";
        _modelAnimate = data.ElementAtOrDefault(1) ?? "";
        isOpenBg = int.TryParse(data.ElementAtOrDefault(2), out var dark) && dark == 1;
        _isShowFinger = data.Count == 5;
        if (_isShowFinger)
        {
            _parentName = data[3];
            _path = data[4];
        }
    }

    /// <summary>True while the line is still being revealed.</summary>
    public bool IsRevealing => _textTween is { IsPlaying: true };

    public override IEnumerator StartUp()
    {
        _textTween = GuideUtil.ShowDialog(_modelAnimate, _text, isOpenBg);
        if (_isShowFinger)
        {
            var parent = GuideSearch.For(() => GuideSearch.FindUI(_parentName), "Static parentUI暂时没找到:" + _parentName, out var parentWait);
            yield return parentWait;
            Transform? target = null;
            if (!parent.GaveUp)
            {
                var search = GuideSearch.For(() => GuideSearch.FindUI(_parentName + _path), "Static targetUI暂时没找到:" + _parentName + _path, out var targetWait);
                yield return targetWait;
                target = search.Found;
            }

            yield return new WaitForSecondsRealtime(BeforeFingerSeconds);
            if ((target ?? GuideSearch.FindUI(_parentName + _path)) is RectTransform found)
            {
                GuideUtil.ShowFinger(GuideUtil.GetUIScreenPoint(found), Vector2.Zero, null);
            }
        }

        IsActive = true;
    }

    /// <summary>A tap anywhere: completes the reveal if it still runs, else ends the step.</summary>
    public override void Input(Vector2 touchPosition)
    {
        if (IsRevealing)
        {
            _textTween!.Complete();
            return;
        }

        NextStep();
    }

    public override void Finish()
    {
        base.Finish();
        GuideUtil.HideDialog();
        GuideUtil.HideFinger();
    }
}
