using System.Collections;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Game.guide;

// The popups the game opens with, each held back while a guide runs.
public sealed partial class GuideManager
{
    private const float LookAgainSeconds = 0.1f;
    private const float WaitStepSeconds = 1f;
    private const float SettleSeconds = 0.2f;

    /// <summary>
    /// Called by the main view each time its page is initialised: once the loading view has closed, starts
    /// the first unfinished of guides 200 to 202, then schedules the offline and seven-day popups.
    /// </summary>
    public void MandatoryGuidance() => StartCoroutine(CheckLoadView());

    private IEnumerator CheckLoadView()
    {
        while (UIManager.GetInstance().InShow(UIConst.LoadingView))
        {
            yield return new WaitForSeconds(LookAgainSeconds);
        }

        int[] studies = [(int)GuideId.ProfessStudy, (int)GuideId.BuyShopStudy, (int)GuideId.PutFurnitureStudy];
        var first = studies.FirstOrDefault(id => !IsCompetedGuide(id));
        if (first != 0 && !_isTriggering)
        {
            TriggerGuideInGame(first, true, "");
        }

        yield return ShowSevenDays();
    }

    // The first view after guide 100: role creation while no role exists, else the main view.
    private IEnumerator CheckCompeteGuide()
    {
        if (IsCompetedGuide((int)GuideId.FirstGame))
        {
            UIManager.GetInstance().ShowUI(RoleSaveData.instance.IsFristGame() ? UIConst.CreateRole : UIConst.MainView);
            yield break;
        }

        while (!IsCompetedGuide((int)GuideId.FirstGame))
        {
            yield return new WaitForSeconds(LookAgainSeconds);
        }

        // The first guide always ends in creating the first role; wait for the rest of its chain to end.
        while (IsRunning)
        {
            yield return new WaitForSeconds(LookAgainSeconds);
        }

        UIManager.GetInstance().ShowUI(UIConst.CreateRole);
    }

    private IEnumerator ShowSevenDays()
    {
        if (GlobalSaveData.IsOfflineOfferDue())
        {
            if (IsRunning)
            {
                yield return WhileGuideRuns();
                yield return new WaitForSeconds(SettleSeconds);
            }

            // Coming back from the background while the guide ran may have made the offer already.
            if (GlobalSaveData.IsOfflineOfferDue() && !UIManager.GetInstance().InShow(UIConst.OffLineTime))
            {
                UIManager.GetInstance().ShowUI(UIConst.OffLineTime);
            }
        }

        GlobalSaveData.instance.OfflineOfferMade();

        if (SevenDaySaveData.instance.GetIsGetReward())
        {
            yield break;
        }

        if (IsRunning)
        {
            yield return WhileGuideRuns();
            while (UIManager.GetInstance().InShow(UIConst.OffLineTime))
            {
                yield return new WaitForSeconds(WaitStepSeconds);
            }

            yield return new WaitForSeconds(SettleSeconds);
        }

        UIManager.GetInstance().ShowUI(UIConst.SevenDays);
    }

    private IEnumerator WhileGuideRuns()
    {
        while (IsRunning)
        {
            yield return new WaitForSeconds(WaitStepSeconds);
        }
    }
}
