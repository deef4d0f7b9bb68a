
namespace Housewarm.Content.Tests.Validation;

/// <summary>The global progress of a new game: its money, its first house and what it owns.</summary>
internal static class InitGlobalRules
{
    // Sizes of the skin, eye and hair colour tables a new role's colours index (ids from 1).
    private static readonly (string Part, int Colours)[] ColourTables = [("skin", 7), ("eyes", 7), ("hair", 12)];

    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.InitGlobal;
        var g = set.Global;
        var items = set.Items.GroupBy(x => x.id).ToDictionary(x => x.Key, x => x.First());
        p.Check(g.money >= 0 && g.diamond >= 0, file, 0, null, "money", "a new game cannot start in debt");
        p.Check(set.Maps.Exists(m => m.id == g.UnlockedMapMaxId), file, 0, null, "UnlockedMapMaxId", $"no house {g.UnlockedMapMaxId}");
        p.Check(g.CurMapId >= 1 && g.CurMapId <= g.UnlockedMapMaxId, file, 0, null, "CurMapId", "must be an unlocked house");
        p.Check(string.IsNullOrEmpty(g.OffLineTime), file, 0, null, "OffLineTime", "a new game has not been saved yet");
        p.Check(g.OwnedPlacementIds.Distinct().Count() == g.OwnedPlacementIds.Count, file, 0, null, "OwnedPlacementIds", "lists an item twice");
        foreach (var id in g.OwnedPlacementIds)
        {
            p.Check(items.TryGetValue(id, out var item) && !ItemRules.IsFixture(item), file, 0, null, "OwnedPlacementIds",
                $"{id} is not an item the player can own");
        }

        // The floors and wallpapers the houses start with are the player's, so they can lay them again.
        foreach (var room in set.Houses.SelectMany(h => h.RoomSaveDataList))
        {
            foreach (var surface in new[] { room.FloorId, room.WallpaperId }.Where(x => !g.OwnedPlacementIds.Contains(x)))
            {
                p.Add(file, 0, null, "OwnedPlacementIds", $"{surface} covers a starting room but is not owned");
            }
        }

        for (var i = 0; i < ColourTables.Length; i++)
        {
            var (part, colours) = ColourTables[i];
            p.Check(g.InitRoleColor.Count > i && g.InitRoleColor[i] >= 1 && g.InitRoleColor[i] <= colours, file, 0, null,
                $"InitRoleColor[{i}]", $"the {part} colour of a new role must be an id from 1 to {colours}");
        }
    }
}
