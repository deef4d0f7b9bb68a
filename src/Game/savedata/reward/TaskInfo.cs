using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>The progress of one task; field names are JSON keys.</summary>
public sealed class TaskInfo
{
    public int taskId;

    /// <summary>The counter the task watches; written as its number.</summary>
    public TaskConditionType type;

    /// <summary>The task's reward has been collected.</summary>
    public bool isCompeted;

    /// <summary>The counter's value when the task was last shown.</summary>
    public int curNum;
}
