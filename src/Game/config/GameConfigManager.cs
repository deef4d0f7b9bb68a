using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>
/// The registry of configuration tables. Start-up calls <see cref="InitConfig"/> once and waits for
/// <see cref="IsAllConfigsLoaded"/> before it loads the first house.
/// </summary>
public sealed class GameConfigManager : SingletonBase<GameConfigManager>
{
    private OrderedDictionary<Type, IConfigData> mConfigDatas = [];

    /// <summary>
    /// Every table, in loading order. Costumes come first: profession suits resolve costume ids while loading.
    /// </summary>
    internal static IConfigData[] CreateAllTables() =>
    [
        new CostumeConfig(),
        new DiamondConfig(),
        new GuideConfig(),
        new InteractAniPropConfig(),
        new LevelConfig(),
        new MapConfig(),
        new PlacedObjConfig(),
        new PlacementKindConfig(),
        new ProfessionActionConfig(),
        new ProfessionalConfig(),
        new SevenDayConfig(),
        new TaskConfig(),
        new TextDataConfig(),
        new UnlockRoleConfig(),
    ];

    protected override void Init() => mConfigDatas = [];

    /// <summary>Registers every table and loads them synchronously; throws <see cref="ConfigLoadException"/> on broken data.</summary>
    public void InitConfig()
    {
        foreach (var table in CreateAllTables())
        {
            AddConfig(table);
        }

        LoadConfig();
    }

    /// <summary>Registers a table under its class; a class already registered keeps its first instance.</summary>
    public void AddConfig(IConfigData? data)
    {
        if (data is not null)
        {
            mConfigDatas.TryAdd(data.GetType(), data);
        }
    }

    /// <summary>Loads, in registration order, every registered table not loaded yet.</summary>
    public void LoadConfig()
    {
        foreach (var table in mConfigDatas.Values)
        {
            if (!table.Loaded)
            {
                table.LoadConfig();
            }
        }
    }

    /// <summary>True when every registered table is loaded, including when none is registered.</summary>
    public bool IsAllConfigsLoaded() => mConfigDatas.Values.All(t => t.Loaded);

    /// <summary>The registered instance of table <typeparamref name="T"/>, or null.</summary>
    public T? GetConfigData<T>()
        where T : IConfigData => mConfigDatas.TryGetValue(typeof(T), out var table) ? (T)table : null;

    /// <summary>The registered tables in registration order.</summary>
    public IReadOnlyList<IConfigData> GetAllConfigData() => [.. mConfigDatas.Values];

    /// <summary>Clears every table in registration order, then empties the registry.</summary>
    public void Clear()
    {
        foreach (var table in mConfigDatas.Values)
        {
            table.Clear();
        }

        mConfigDatas.Clear();
    }

    public override void Reset()
    {
    }
}
