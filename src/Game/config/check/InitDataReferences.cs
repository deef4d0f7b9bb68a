/*
 * Lists the references that run from the new-game save files into the configuration tables, in the
 * form ConfigReferences appends to its own list. Each entry pairs a reader of a save file with a
 * selector of (field, id) pairs and an existence test against one table. Nothing is read when the
 * list is built: the files are opened when an entry's Links runs, which must come after the tables
 * have loaded.
 */
using Housewarm.Engine.Serialization;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.config;

/// <summary>
/// The ids a new game's save data names: its house, the items it owns, the floors, wallpapers and
/// fixtures of its rooms. A missing or unreadable file is not checked here: the save records already
/// log that and start without it.
/// </summary>
internal static class InitDataReferences
{
    private const string Items = PlacedObjConfig.FileName;

    /// <summary>
    /// Two record shapes are used. The global save is one record, so its index is 0; the grid save
    /// is a list, which SelectMany flattens so that the index is the house's position in the file.
    /// Id 0 gets no exemption here: it is looked up like any other id and reported when the table
    /// lacks it.
    /// </summary>
    public static IReadOnlyList<ConfigReference> All { get; } =
    [
        new("new game houses", GlobalSaveData.InitDataPath, ConfigReference.Each(
            () => Read<GlobalSaveData.SaveData>(GlobalSaveData.InitDataPath), _ => "the new game",
            g => [("CurMapId", g.CurMapId), ("UnlockedMapMaxId", g.UnlockedMapMaxId)],
            "house", MapConfig.FileName, id => MapConfig.MapConfigsDic.ContainsKey(id))),
        new("new game items", GlobalSaveData.InitDataPath, ConfigReference.Each(
            () => Read<GlobalSaveData.SaveData>(GlobalSaveData.InitDataPath), _ => "the new game",
            g => g.OwnedPlacementIds.Select(id => ("OwnedPlacementIds", id)), "item", Items, IsItem)),
        new("new game costumes", GlobalSaveData.InitDataPath, ConfigReference.Each(
            () => Read<GlobalSaveData.SaveData>(GlobalSaveData.InitDataPath), _ => "the new game",
            g => g.SaveBuyCostumeList.Select(id => ("SaveBuyCostumeList", id)),
            "costume", CostumeConfig.FileName, id => CostumeConfig.CostumeDic.ContainsKey(id))),
        new("new house rooms", GridSaveData.InitDataPath, ConfigReference.Each(
            () => Read<List<GridSaveData.SceneBuildingSaveData>>(GridSaveData.InitDataPath).SelectMany(h => h), h => $"house {h.SceneId}",
            h => h.RoomSaveDataList.SelectMany(r => new[] { ($"room {r.RoomId} FloorId", r.FloorId), ($"room {r.RoomId} WallpaperId", r.WallpaperId) }),
            "item", Items, IsItem)),
        new("new house pieces", GridSaveData.InitDataPath, ConfigReference.Each(
            () => Read<List<GridSaveData.SceneBuildingSaveData>>(GridSaveData.InitDataPath).SelectMany(h => h), h => $"house {h.SceneId}",
            h => h.PlacedObjSaveDataList.Select((p, i) => ($"PlacedObjSaveDataList[{i}].PlaceObjId", p.PlaceObjId)),
            "item", Items, IsItem)),
    ];

    private static bool IsItem(int id) => PlacedObjConfig.PlacedObjConfigsDic.ContainsKey(id);

    /// <summary>
    /// Wraps the file's single root value in a sequence, so a missing file becomes zero records and
    /// therefore zero links and zero problems. Each call loads and parses the file again.
    /// </summary>
    private static IEnumerable<T> Read<T>(string path)
    {
        var text = GameContext.Resources.LoadText(path);
        if (text is null)
        {
            return [];
        }

        try
        {
            return [Json.Deserialize<T>(text, path)];
        }
        catch (JsonFormatException)
        {
            // Only a format error counts as unreadable; other exceptions pass through to the
            // caller of the check.
            return [];
        }
    }
}
