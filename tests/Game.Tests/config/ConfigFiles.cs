using Housewarm.Engine.Resources;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.config;

/// <summary>
/// The configuration tables keep their records in statics and load through the shared GameContext,
/// so every test that loads tables runs in this collection, one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConfigCollection
{
    public const string Name = "Configuration tables";
}

/// <summary>A temporary resource root with a Configs folder, served to the game while the test runs.</summary>
internal sealed class ConfigFiles : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "housewarm-config-" + Guid.NewGuid().ToString("N"));

    public ConfigFiles()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Configs"));
        GameContext.Resources = new ResourceManager(new FileResourceProvider(_root));
    }

    /// <summary>Writes "Configs/<paramref name="name"/>.json".</summary>
    public ConfigFiles With(string name, string json)
    {
        File.WriteAllText(Path.Combine(_root, "Configs", name + ".json"), json);
        return this;
    }

    /// <summary>Writes the file and loads a new instance of the table from it.</summary>
    public T Load<T>(string name, string json)
        where T : IConfigData, new()
    {
        With(name, json);
        var table = new T();
        table.LoadConfig();
        return table;
    }

    /// <summary>Small but consistent contents for all fifteen files, enough for a full start-up.</summary>
    public ConfigFiles WithAllTables()
    {
        var days = string.Join(",", Enumerable.Range(1, 21).Select(d => $$"""{"id":{{d}},"type":2,"typeNum":{{d * 10}}}"""));
        return With("CostumeConfig", """[{"ID":101,"Type":0,"ModelPath":"TOP_4"},{"ID":105,"Type":5,"ModelPath":"HAIR_3"}]""")
            .With("DiamondConfig", """[{"id":1,"adTimes":1,"diamondNum":5}]""")
            .With("GuideConfig", """[{"id":1,"steps":[{"guideType":"Dialog","data":["你好"]}]}]""")
            .With("InteractAniPropConfig", """[{"aniName":"Drink","propInfo":"1|Cup"}]""")
            .With("LevelConfig", """[{"id":1,"num":100},{"id":2,"num":300}]""")
            .With("MapConfig", """[{"id":1,"name":"小屋","unlockKindIds":[1]}]""")
            .With("PlacedObjConfig", """[{"id":10003,"posType":4,"prefabName":"Building_door"},{"id":20001,"posType":1,"comfortValue":5}]""")
            .With("PlacementKindConfig", """[{"id":1,"container":"20001","kindType":2,"kindValue":0.1}]""")
            .With("ProfessionActionConfig", """[{"id":1,"goToWorkTime":9,"goOffWorkTime":17,"suit":"0|101,5|105"}]""")
            .With("ProfessUpgradeConfig", """[{"ID":1,"ProType":1,"UpgradeCost":100}]""")
            .With("ProfessPromotionConfig", """[{"ID":1,"Profession":1,"professionLevel":1,"BaseIncome":50}]""")
            .With("SevendayConfig", "[" + days + "]")
            .With("TaskConfig", """[{"id":1,"type":1,"num":3,"rewardArr":[1,500]}]""")
            .With("TextConfig", """[{"id":"小屋","cn":"小屋","en":"Cottage","tw":"小屋"}]""")
            .With("UnlockRoleConfig", """[{"ID":1,"mapId":1},{"ID":2,"mapId":2}]""");
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
