using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The tasks and the running counters that feed them. Counters grow as the player furnishes, dresses,
/// studies and creates roles; the task screen shows the first task not yet completed.
/// </summary>
public sealed class TaskSaveData : BaseSaveData<TaskSaveData, TaskSaveData.SaveData>
{
    public sealed class SaveData
    {
        /// <summary>Task id to progress, in the order the tasks were added.</summary>
        public Dictionary<int, TaskInfo> taskDic = [];

        /// <summary>One counter per condition kind; the JSON keys are the kind names.</summary>
        public Dictionary<TaskConditionType, int> conditionDic = [];
    }

    /// <summary>Adds <paramref name="addNum"/> to a counter (the name is historical: it adds).</summary>
    public void SetConditionNum(TaskConditionType type, int addNum) => Data.conditionDic[type] = GetConditionNum(type) + addNum;

    /// <summary>Sets a counter that follows a total: placed furniture, the player level.</summary>
    public void UpdateConditionNum(TaskConditionType type, int totalNum) => Data.conditionDic[type] = totalNum;

    public int GetConditionNum(TaskConditionType type) => Data.conditionDic.GetValueOrDefault(type);

    /// <summary>The progress of a task, or null for an id the record does not hold.</summary>
    public TaskInfo? GetTaskDataById(int taskId) => Data.taskDic.GetValueOrDefault(taskId);

    /// <summary>The current task, the first not completed, with its counter brought up to date; null when all are done.</summary>
    public TaskInfo? GetTaskInfo()
    {
        foreach (var task in Data.taskDic.Values)
        {
            if (!task.isCompeted)
            {
                task.curNum = GetConditionNum(task.type);
                return task;
            }
        }

        Log.Error("没有找到未完成的任务");
        return null;
    }

    protected override void InitSaveData() => Data = new SaveData();

    /// <summary>Every counter exists; tasks added to the table since the last run are appended with the current counts.</summary>
    protected override void LoadDone()
    {
        foreach (var type in Enum.GetValues<TaskConditionType>())
        {
            Data.conditionDic.TryAdd(type, 0);
        }

        foreach (var task in TaskConfig.GetTaskConfigList())
        {
            if (!Data.taskDic.ContainsKey(task.id))
            {
                Data.taskDic.Add(task.id, new TaskInfo { taskId = task.id, type = task.type, isCompeted = false, curNum = GetConditionNum(task.type) });
            }
        }
    }
}
