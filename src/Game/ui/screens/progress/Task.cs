using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The task popup: the current task (the first not yet collected), its progress from the counter of its kind
/// and its reward, collectable once the counter reaches the target. Tasks of one kind share their counter,
/// so a later, larger furniture task goes on from the furniture already counted. After the last task it
/// says everything is done.
/// </summary>
public sealed class Task : UIPopupBase
{
    /// <summary>Shown instead of a task once every task is collected.</summary>
    public const string AllDoneKey = "所有任务都完成啦，敬请期待新任务！";

    public Text? txtInfo;
    public Image? imgState;
    public Image? imgReward;
    public Text? txtReward;
    public Image? imgProgress;
    public Text? txtProgress;
    public Button? btnCollect;
    public Button? btnClose;

    /// <summary>Template pictures: the state mark done and not done, the reward as money or diamonds.</summary>
    public Sprite? doneSprite;
    public Sprite? notDoneSprite;
    public Sprite? moneySprite;
    public Sprite? diamondSprite;

    /// <summary>The task on show; null once every task is collected.</summary>
    public TaskInfo? Current { get; private set; }

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnCollect?.onClick.AddListener(OnCollect);
        btnClose?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow() => Refresh();

    /// <summary>The collect button: pays the current task with the coin effect, chimes and shows the next task.</summary>
    public void OnCollect()
    {
        if (TaskRewards.TryCollectCurrent() is null)
        {
            return;
        }

        RewardSounds.PlayGetReward();
        Refresh();
    }

    /// <summary>Shows the current task, or the all-done state; called on each show and after each collection.</summary>
    public void Refresh()
    {
        Current = TaskSaveData.instance.GetTaskInfo();
        if (Current is null)
        {
            ShowAllDone();
            return;
        }

        var config = TaskConfig.GetTaskDataById(Current.taskId);
        var done = Current.curNum >= config.num;
        SetSprite(imgState, done ? doneSprite : notDoneSprite);
        if (btnCollect is not null)
        {
            btnCollect.interactable = done;
        }

        var reward = config.rewardArr is { Length: >= 2 } r ? r : [(int)TaskRewardType.Money, 0];
        SetSprite(imgReward, reward[0] == (int)TaskRewardType.Money ? moneySprite : diamondSprite);
        imgReward?.gameObject.SetActive(true);
        PopupTexts.Set(txtReward, PopupTexts.Number(reward[1]));
        PopupTexts.Set(txtInfo, PopupTexts.Get(config.info ?? ""));
        PopupTexts.Fill(imgProgress, config.num > 0 ? (float)Current.curNum / config.num : 1f);
        PopupTexts.Set(txtProgress, PopupTexts.Fraction(Current.curNum, config.num));
    }

    private void ShowAllDone()
    {
        PopupTexts.Set(txtInfo, PopupTexts.Get(AllDoneKey));
        SetSprite(imgState, doneSprite);
        imgReward?.gameObject.SetActive(false);
        PopupTexts.Set(txtReward, "");
        PopupTexts.Fill(imgProgress, 1f);
        PopupTexts.Set(txtProgress, "");
        if (btnCollect is not null)
        {
            btnCollect.interactable = false;
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null && sprite is not null)
        {
            image.sprite = sprite;
        }
    }
}
