using Housewarm.Content.Houses;
using Housewarm.Engine.Serialization;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Newtonsoft.Json.Linq;

namespace Housewarm.Smoke;

/// <summary>
/// A journey's starting point, written into a data folder's save store under the same keys the game uses,
/// after one boot has created every record: which guides are done, the family, owned pieces, money. Each
/// change reads the record, edits it and writes it back, so whatever the journey does not set stays as the
/// game made it.
/// </summary>
public sealed class PreparedSave
{
    public const string Prefix = "Managers.Data.SaveData.";

    private readonly string _dataDir;

    public PreparedSave(string dataDir) => _dataDir = dataDir;

    private string StorePath => Path.Combine(_dataDir, "save.db");

    /// <summary>A record's stored JSON by class name ("GlobalSaveData"), or null before the first boot wrote it.</summary>
    public JObject? Read(string record)
    {
        using var store = Open();
        return store.Load(Prefix + record) is { } json ? JObject.Parse(json) : null;
    }

    /// <summary>Reads, edits and writes back one record; fails when the game never wrote it.</summary>
    public PreparedSave Edit(string record, Action<JObject> edit)
    {
        using var store = Open();
        var value = store.Load(Prefix + record) is { } json ? JObject.Parse(json) : throw new InvalidOperationException($"{record} is not in {StorePath}: boot once first.");
        edit(value);
        store.Save(Prefix + record, value.ToString(Newtonsoft.Json.Formatting.None));
        return this;
    }

    /// <summary>Every guide counts as done, so none covers the screen.</summary>
    public PreparedSave GuidesDone() => Edit(nameof(GlobalSaveData), global =>
    {
        var guides = GuideIds();
        global["GuideCompeted"] = new JArray(guides);
        global["CurGuideStep"] = guides.Max() + 1;
    });

    /// <summary>Today's daily reward is taken, so its popup does not greet the player.</summary>
    public PreparedSave RewardTaken() => Edit(nameof(SevenDaySaveData), days => days["isGetReward"] = true);

    public PreparedSave Money(float money, float diamonds) => Edit(nameof(GlobalSaveData), global =>
    {
        global["money"] = money;
        global["diamond"] = diamonds;
    });

    public PreparedSave Owned(params int[] placementIds) => Edit(nameof(GlobalSaveData), global =>
    {
        var owned = (JArray)global["OwnedPlacementIds"]!;
        foreach (var id in placementIds)
        {
            owned.Add(id);
        }
    });

    /// <summary>
    /// House 1 furnished as its preview is: the pieces placed, owned and counted as bought furniture for the
    /// tasks, as buying them in the store would have. The building system recomputes comfort and the level from
    /// them when the house loads.
    /// </summary>
    public PreparedSave Furnished()
    {
        var pieces = PreviewHousehold.PiecesOf(MapId.House1).ToList();
        Edit(nameof(GridSaveData), grid =>
        {
            var house = grid["SceneBuildingSaveDataList"]!.First(s => (int)s["SceneId"]! == (int)MapId.House1);
            var placed = (JArray)house["PlacedObjSaveDataList"]!;
            foreach (var piece in pieces)
            {
                placed.Add(JObject.Parse(Json.Serialize(piece)));
            }
        });
        Owned([.. pieces.Select(p => p.PlaceObjId)]);
        return Edit(nameof(TaskSaveData), tasks =>
            tasks["conditionDic"]![nameof(TaskConditionType.FurnitureNum)] = (int)tasks["conditionDic"]![nameof(TaskConditionType.FurnitureNum)]! + pieces.Count);
    }

    /// <summary>The last save was <paramref name="ago"/> before now, as if the game had been closed that long.</summary>
    public PreparedSave SavedAgo(TimeSpan ago) =>
        Edit(nameof(GlobalSaveData), global => global["OffLineTime"] = OfflineMoment.Encode(new SystemClock().Now - ago));

    /// <summary>
    /// The family: one created role per name, the first selected as the main role, each wearing the first
    /// costume of every type.
    /// </summary>
    public PreparedSave Family(params string[] names)
    {
        var family = new RoleSaveData.SaveData();
        for (var i = 0; i < names.Length; i++)
        {
            var role = new SaveRoleData { roleID = i + 1, name = names[i], isEnable = true, isCreate = true, isSelect = i == 0 };
            foreach (var type in RoleSaveData.StoredCostumeTypes)
            {
                role.CostumesDic[type] = 1;
            }

            family.RoleSaveDic[role.roleID] = role;
        }

        using var store = Open();
        store.Save(Prefix + nameof(RoleSaveData), Json.Serialize(family));
        return this;
    }

    /// <summary>The family's professions in role order (1 technology, 2 sports, 3 cooking, 4 stardom): no two members share one.</summary>
    public PreparedSave Professions(params int[] professions) => Edit(nameof(RoleSaveData), family =>
    {
        for (var i = 0; i < professions.Length; i++)
        {
            family["RoleSaveDic"]![(i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)]!["professional"] = professions[i];
        }
    });

    private static List<int> GuideIds() =>
        JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", "GuideConfig.json")))
            .Select(g => (int)g["id"]!).ToList();

    private SqliteKeyValueStore Open() => new(StorePath, new SystemClock());
}
