using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The screen over the house in normal play: the game clock, the level with its comfort bar, the money and
/// diamond display, and the round buttons that open every other screen. Lifecycle: created once by the UI
/// manager (<see cref="OnPageInit"/> subscribes and wires the buttons), shown and hidden through
/// <see cref="EventManager.OnShowMainView"/> while the placement view or the store is open.
/// </summary>
public sealed partial class MainView : UIViewBase
{
    public Text? TimeText;
    public Text? Level;

    /// <summary>Filled image: how far comfort has come from this level's threshold toward the next.</summary>
    public Image? imgComfortValue;

    /// <summary>The reward-ad button; it comes and goes with its cool-down.</summary>
    public MyButton? AdButton;

    /// <summary>Shown only in a debug build.</summary>
    public MyButton? DebugBtn;

    public CurrencyItem? currency;

    private int _shownMinutes = -1;

    /// <summary>Draws the main ad button's cool-down.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Once, when the screen is created: events, level, music, the tutorial, the debug button, the coin targets and the damaged-save notice.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnShowMainView.Subscribe(OnShowMainView));
        AutoRelease(EventManager.OnUpdateComfortValue.Subscribe(OnShowMainLevel));
        AutoRelease(EventManager.MainADButton.Subscribe(OnShowMainADBtn));
        WireButtons();
        OnShowMainLevel();
        AudioManager.GetInstance().PlayBackgroundMusic();
        MainViewHooks.Guide.MandatoryGuidance();
        DebugBtn?.gameObject.SetActive(Global.Debug);
        SetCoinTargets();
        ShowSaveNotice();
    }

    /// <summary>
    /// Once shown the layout has placed the displays (at creation the canvas had not sized them yet): tell the
    /// effects again where coins and diamonds land.
    /// </summary>
    public override void OnPageFinishShow() => SetCoinTargets();

    /// <summary>On a comfort change: the level number and how full this level's comfort bar is.</summary>
    public void OnShowMainLevel()
    {
        var level = GlobalSaveData.instance.GetLevel();
        if (Level is not null)
        {
            Level.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (imgComfortValue is not null)
        {
            imgComfortValue.fillAmount = ComfortFill(level, GlobalSaveData.instance.Data.ComfortValue);
        }
    }

    /// <summary>
    /// The comfort bar at <paramref name="level"/>: 0 at the previous level's threshold (0 at level 1), 1 at this
    /// level's. Kept within 0..1, so comfort past the top level still shows a full bar.
    /// </summary>
    public static float ComfortFill(int level, float comfort)
    {
        var high = LevelConfig.GetLevelConfigById(level).num;
        var low = level >= 2 ? LevelConfig.GetLevelConfigById(level - 1).num : 0f;
        return high > low ? Math.Clamp((comfort - low) / (high - low), 0f, 1f) : 1f;
    }

    /// <summary>
    /// The ad button's cool-down is over (show it, with a chime) or the player declined the offer (hide it and
    /// count down again from a random 30 to 59 seconds).
    /// </summary>
    public void OnShowMainADBtn(bool isShow)
    {
        AdButton?.gameObject.SetActive(isShow);
        if (isShow)
        {
            AudioManager.GetInstance().PlaySound(SoundName.Inspire, null, false, false);
        }
        else
        {
            TimeManager.GetInstance().mainAdTimer = Random.Next(Config.AdMinCd, Config.AdMaxCd);
        }
    }

    /// <summary>The clock, rewritten only when the game minute changed.</summary>
    public override void OnUpdate()
    {
        var clock = TimeManager.GetInstance();
        var minutes = (clock.Hour * 60) + clock.Minute;
        if (minutes != _shownMinutes && TimeText is not null)
        {
            _shownMinutes = minutes;
            TimeText.text = ClockText(clock.Hour, clock.Minute);
        }
    }

    /// <summary>"07:05": hour and minute, two digits each.</summary>
    public static string ClockText(int hour, int minute) =>
        hour.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":" + minute.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private void SetCoinTargets()
    {
        if (currency is { moneytran: { } gold, diamondtran: { } diamond })
        {
            EffectManager.GetInstance().SetTopUI(gold, diamond);
        }
    }

    private void OnShowMainView(bool show)
    {
        var ui = UIManager.GetInstance();
        if (show)
        {
            ui.ShowUI(UIConst.MainView);
        }
        else
        {
            ui.HideUI(UIConst.MainView);
        }
    }
}
