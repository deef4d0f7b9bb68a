using BenchmarkDotNet.Attributes;
using Housewarm.Content;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Bench.Config;

/// <summary>Loading every shipped configuration table, as the boot does once at start (target: 150 ms).</summary>
[MemoryDiagnoser]
public class ConfigLoadBenchmarks
{
    private IReadOnlyList<IConfigData> _tables = [];

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Resources = ContentResources.Create();
        GameConfigManager.instance.InitConfig();
        _tables = GameConfigManager.instance.GetAllConfigData();
    }

    /// <summary>Reads and parses all fourteen tables from disk again, in registration order.</summary>
    [Benchmark]
    public int Load_all_tables()
    {
        foreach (var table in _tables)
        {
            table.LoadConfig();
        }

        return _tables.Count;
    }
}
