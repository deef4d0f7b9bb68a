namespace Housewarm.Game.config;

/// <summary>The tasks, in file order and indexed by id.</summary>
public sealed class TaskConfig : IConfigData
{
    public const string FileName = "Configs/TaskConfig";

    private static readonly ConfigRows<int, TaskConfigData> Rows = new(FileName, "id", t => t.id);

    public static IReadOnlyDictionary<int, TaskConfigData> TaskDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    /// <summary>The tasks are never emptied.</summary>
    public override void Clear()
    {
    }

    public static IReadOnlyList<TaskConfigData> GetTaskConfigList() => Rows.List;

    public static TaskConfigData GetTaskDataById(int taskId) => Rows.Get(taskId);
}
