using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy;

/// <summary>Collecting the current task's reward, as the task popup does.</summary>
public static class TaskRewards
{
    /// <summary>
    /// When the current task's counter has reached its target: marks it collected and pays its reward in money
    /// (kind 1) or diamonds (otherwise), with the currency effect. Returns the collected task, or null.
    /// </summary>
    public static TaskConfigData? TryCollectCurrent()
    {
        var task = TaskSaveData.instance.GetTaskInfo();
        if (task is null)
        {
            return null;
        }

        var config = TaskConfig.GetTaskDataById(task.taskId);
        if (task.curNum < config.num || config.rewardArr is not { Length: >= 2 } reward)
        {
            return null;
        }

        task.isCompeted = true;
        if (reward[0] == (int)TaskRewardType.Money)
        {
            GlobalSaveData.instance.AddMoney(reward[1], true);
        }
        else
        {
            GlobalSaveData.instance.AddDiamond(reward[1], true);
        }

        return config;
    }
}
