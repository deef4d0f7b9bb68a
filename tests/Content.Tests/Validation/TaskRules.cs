using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// The tasks, done one at a time in file order: every target must be reachable, or the player is
/// stuck on it for good, and targets of one kind rise, as the kind's counter is shared.
/// </summary>
internal static class TaskRules
{
    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Tasks;
        p.Unique(file, set.Tasks, t => t.id, "id");
        var last = new Dictionary<TaskConditionType, int>();
        for (var i = 0; i < set.Tasks.Count; i++)
        {
            var task = set.Tasks[i];
            var id = $"id {task.id}";
            p.Check(!string.IsNullOrEmpty(task.info), file, i, id, "info", "missing");
            p.Check(task.rewardArr is [1 or 2, > 0], file, i, id, "rewardArr", "must be [1 (money) or 2 (diamonds), amount above 0]");
            if (!p.Check(Enum.IsDefined(task.type), file, i, id, "type", $"{(int)task.type} is not a task kind"))
            {
                continue;
            }

            var most = Reachable(set, task.type);
            p.Check(task.num > 0 && task.num <= most, file, i, id, "num", $"{task.num} cannot be reached: the most is {most}");
            if (last.TryGetValue(task.type, out var before))
            {
                p.Check(task.num > before, file, i, id, "num", $"must be above the {before} of the earlier {task.type} task");
            }

            last[task.type] = task.num;
        }
    }

    /// <summary>The highest value the counter of a task kind can reach with this data.</summary>
    public static int Reachable(ContentSet set, TaskConditionType type)
    {
        var sold = set.Maps.SelectMany(m => m.unlockKindIds ?? []).ToHashSet();
        var storeItems = KindRules.KindsOfItems(set).Where(x => x.Value.Exists(sold.Contains)).Select(x => x.Key).ToHashSet();
        return type switch
        {
            // Counts pieces bought in the store.
            TaskConditionType.FurnitureNum => set.Items.Count(x => ItemRules.IsPiece(x) && storeItems.Contains(x.id)),
            // Counts the placed objects of the house, so doors and windows placed with it count too.
            TaskConditionType.PutFurniture => set.Items.Count(ItemRules.IsPiece),
            TaskConditionType.ComfortableLevel => set.Levels.Count,
            TaskConditionType.PromoteTimes => ProfessionRules.All.Sum(x => Math.Max(0, set.Promotions.Count(y => y.Profession == x) - 1)),
            TaskConditionType.ProfessUpgrdeTimes => int.MaxValue,
            // The first member is created by the tutorial, the other three from the family screen.
            TaskConditionType.CreateNewRole => 3,
            _ => set.Costumes.Count,
        };
    }
}
