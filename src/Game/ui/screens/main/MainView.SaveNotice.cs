using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

// The one-line notice under the top bar when part of the save was damaged at start-up. It shows once per run,
// when the screen is first created, and goes after a while or at a click on it.
public sealed partial class MainView
{
    /// <summary>Real seconds the notice stays up unless the player clicks it away.</summary>
    public const double SaveNoticeSeconds = 12;

    /// <summary>The notice's plate; the template builds it hidden.</summary>
    public MyButton? SaveNoticePlate;

    public Text? SaveNoticeText;

    /// <summary>Called from <see cref="OnPageInit"/>: shows the pending notice, if any, and marks it shown.</summary>
    private void ShowSaveNotice()
    {
        if (SaveNotices.Pending is not { } key || SaveNoticePlate is null)
        {
            return;
        }

        if (SaveNoticeText is not null)
        {
            SaveNoticeText.text = TextManager.instance.GetText(key);
        }

        SaveNoticePlate.gameObject.SetActive(true);
        Log.Info($"Damaged-save notice shown: restored {string.Join(", ", SaveNotices.RestoredRecords)}; started afresh {string.Join(", ", SaveNotices.LostRecords)}");
        SaveNoticePlate.onClick.AddListener(HideSaveNotice);
        Timers.After(GameContext.Engine, TimeSpan.FromSeconds(SaveNoticeSeconds), HideSaveNotice, gameObject, realTime: true);
        SaveNotices.MarkShown();
    }

    private void HideSaveNotice()
    {
        if (SaveNoticePlate is { IsAlive: true })
        {
            SaveNoticePlate.gameObject.SetActive(false);
        }
    }
}
