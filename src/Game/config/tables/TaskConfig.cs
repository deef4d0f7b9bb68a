namespace Housewarm.Game.config;

/// <summary>The tasks, in file order and indexed by id.</summary>
public sealed class TaskConfig : IConfigData
{
    public const string FileName = "Configs/TaskConfig";

    private static List<TaskConfigData> _list = [];
    private static OrderedDictionary<int, TaskConfigData> _tasks = [];

    public static IReadOnlyDictionary<int, TaskConfigData> TaskDic => _tasks;

    public override void LoadConfig()
    {
        var list = LoadJson<TaskConfigData>(FileName);
        _tasks = ConfigIndex.Build(FileName, list, t => t.id, "id");
        _list = list;
        Loaded = true;
    }

    /// <summary>The tasks are never emptied.</summary>
    public override void Clear()
    {
    }

    public static IReadOnlyList<TaskConfigData> GetTaskConfigList() => _list;

    public static TaskConfigData GetTaskDataById(int taskId) => ConfigIndex.Get(_tasks, taskId, nameof(TaskConfig));
}
