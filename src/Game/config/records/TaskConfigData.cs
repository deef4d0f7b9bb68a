using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>One task of "Configs/TaskConfig".</summary>
public sealed class TaskConfigData
{
    public int id;
    public string? info;

    /// <summary>The counter the task watches.</summary>
    public TaskConditionType type;

    /// <summary>Counter value that completes the task.</summary>
    public int num;

    /// <summary>[reward currency (<see cref="TaskRewardType"/>), amount].</summary>
    public int[]? rewardArr;
}
