namespace Housewarm.Game.config;

/// <summary>
/// The start-up check of the configuration: every table loads and every id one table names exists where it
/// points. The app runs it before the window opens, so broken data ends the run with one clear message
/// instead of a half-started game.
/// </summary>
public static class ConfigCheck
{
    /// <summary>
    /// Called once at start-up, after the resources are set and before anything reads a table. Throws
    /// <see cref="ConfigLoadException"/> naming the file and record of the first broken table, or of every dangling reference.
    /// </summary>
    public static void Run()
    {
        GameConfigManager.instance.InitConfig();
        var problems = FindProblems();
        if (problems.Count > 0)
        {
            throw new ConfigLoadException("ids that point at nothing:" + Environment.NewLine + string.Join(Environment.NewLine, problems));
        }
    }

    /// <summary>One line per dangling reference in the loaded tables, table by table; none when the data is sound.</summary>
    public static IReadOnlyList<string> FindProblems() => ConfigReferences.All.SelectMany(r => r.Problems()).ToList();
}
