using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The diamond popup: packs of diamonds earned by watching videos. Each confirmed video counts toward its
/// pack; the video that completes the count pays the pack and starts it over. The counts are saved, so a
/// pack can be filled over several days.
/// </summary>
public sealed class DiamondPanel : UIPopupBase
{
    /// <summary>The offers, set on the template.</summary>
    public List<DimondInfo> dimandInfoList = [];

    public Button? btnClose;

    public override void OnPageInit()
    {
        base.OnPageInit();
        foreach (var offer in dimandInfoList)
        {
            offer.btnWatch?.onClick.AddListener(() => OnWatch(offer));
        }

        btnClose?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow() => Refresh();

    /// <summary>Each offer's diamonds and its "watched/needed"; on show and after each video.</summary>
    public void Refresh()
    {
        foreach (var offer in dimandInfoList)
        {
            var pack = DiamondConfig.GetDataById(offer.id);
            PopupTexts.Set(offer.txtNum, PopupTexts.Number(pack.diamondNum));
            PopupTexts.Set(offer.txtProgress, PopupTexts.Fraction(DiamondSaveData.instance.GetDimondCurTimes(offer.id), pack.adTimes));
        }
    }

    /// <summary>An offer's button: a video of its type, counted when its reward is confirmed.</summary>
    public void OnWatch(DimondInfo offer) => RewardVideos.Service.WatchAd(offer.adtype, () => OnRewarded(offer.id));

    private void OnRewarded(int id)
    {
        var record = DiamondSaveData.instance;
        var pack = DiamondConfig.GetDataById(id);
        record.AddDimondCurTimes(id);
        // At or past the count: a table that lowered a pack's count must not leave it unpayable.
        if (record.GetDimondCurTimes(id) >= pack.adTimes)
        {
            record.ResetCurTimes(id);
            GlobalSaveData.instance.AddDiamond(pack.diamondNum, true);
            RewardSounds.PlayGetReward();
        }

        Refresh();
    }
}
