using System.Globalization;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.ui;

namespace Housewarm.Game.platform;

/// <summary>
/// The full-window sponsor break: a picture, a ring counting down the seconds and a close button. Closing (the
/// button or Esc) before the ring is full earns nothing; once it is full the button collects the reward. The
/// break it shows is its screen data, handed over by <see cref="SponsorBreakScreen"/>.
/// </summary>
public sealed class SponsorBreakView : UIViewBase
{
    public const string UIName = "SponsorBreak";

    /// <summary>Esc closes the break before it closes any popup under it.</summary>
    public const int BackPriority = EventSystem.PopupPriority + 10;

    /// <summary>The parts the template sets.</summary>
    public Text? title;
    public Text? countdown;
    public Image? ring;
    public Image? doneMark;
    public Button? closeButton;
    public Text? closeLabel;
    public Button? picture;

    private IDisposable? _back;
    private bool _shownWatched;

    /// <summary>The break on show; null before the first.</summary>
    public SponsorBreak? Break => GetUIData() as SponsorBreak;

    /// <summary>Once: the texts in the player's language and the buttons wired to the break.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        if (title is not null)
        {
            title.text = TextManager.instance.GetText(SponsorBreakTexts.Title);
        }

        closeButton?.onClick.AddListener(CloseBreak);
        picture?.onClick.AddListener(() => Break?.Click());
    }

    /// <summary>Each show starts from the new break's state, with Esc meaning close.</summary>
    public override void OnPageStartShow()
    {
        _shownWatched = !(Break?.Watched ?? false);
        Refresh();
        _back?.Dispose();
        _back = EventSystem.For(Engine!).AddBackHandler(CloseFromKey, BackPriority);
    }

    public override void OnPageStartHide()
    {
        _back?.Dispose();
        _back = null;
    }

    /// <summary>Every frame on show: the ring and the seconds follow the break; a closed break hides the screen.</summary>
    public override void OnUpdate()
    {
        if (Break is not { IsClosed: false })
        {
            UIManager.GetInstance().HideUI(UIName);
            return;
        }

        Refresh();
    }

    private bool CloseFromKey()
    {
        CloseBreak();
        return true;
    }

    // The kit hears of the close at once; the screen fades out with it.
    private void CloseBreak()
    {
        Break?.Close();
        UIManager.GetInstance().HideUI(UIName);
    }

    private void Refresh()
    {
        if (Break is not { } sponsorBreak)
        {
            return;
        }

        if (ring is not null)
        {
            ring.fillAmount = (float)sponsorBreak.Progress;
        }

        if (countdown is not null)
        {
            countdown.text = sponsorBreak.Watched ? "" : Math.Ceiling(sponsorBreak.Remaining).ToString(CultureInfo.InvariantCulture);
        }

        if (_shownWatched == sponsorBreak.Watched)
        {
            return;
        }

        _shownWatched = sponsorBreak.Watched;
        doneMark?.gameObject.SetActive(sponsorBreak.Watched);
        if (closeLabel is not null)
        {
            closeLabel.text = TextManager.instance.GetText(sponsorBreak.Watched ? SponsorBreakTexts.Collect : SponsorBreakTexts.Close);
        }
    }
}
