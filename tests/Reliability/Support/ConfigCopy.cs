using Housewarm.Content;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Newtonsoft.Json.Linq;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A copy of the shipped configuration folder to break one thing in, and a load of every table from it. Disposing
/// loads the shipped tables again, so later tests in the process see sound data.
/// </summary>
public sealed class ConfigCopy : IDisposable
{
    private readonly Smoke.TempFolder _folder = new();

    public ConfigCopy()
    {
        var shipped = Path.Combine(ContentResources.Root, "Configs");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>The folder to hand the game as its configuration folder.</summary>
    public string Folder => Path.Combine(_folder.Path, "Configs");

    /// <summary>Rewrites one JSON file (a path below the folder such as "TaskConfig.json").</summary>
    public void Edit(string file, Action<JToken> change)
    {
        var path = Path.Combine(Folder, file);
        var json = JToken.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString());
    }

    /// <summary>Loads every table from the copy, as start-up does, and returns the dangling references.</summary>
    public IReadOnlyList<string> LoadAndFindProblems()
    {
        Load(ContentResources.Create(Folder));
        return ConfigCheck.FindProblems();
    }

    public void Dispose()
    {
        Load(ContentResources.Create());
        _folder.Dispose();
    }

    private static void Load(Engine.Resources.ResourceManager resources)
    {
        GameContext.Resources = resources;
        foreach (var table in GameConfigManager.CreateAllTables())
        {
            table.LoadConfig();
        }
    }
}
