using System.Diagnostics;

namespace Housewarm.Bench.Suite;

/// <summary>Finds the checkout the bench was built in and builds the game there in Release, for runs of the real game.</summary>
internal static class GameBuild
{
    /// <summary>The game's built entry assembly, built first (quick when it is up to date).</summary>
    public static string Locate()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Housewarm.sln")))
        {
            root = root.Parent;
        }

        if (root is null)
        {
            throw new InvalidOperationException($"No Housewarm.sln above {AppContext.BaseDirectory}.");
        }

        var project = Path.Combine(root.FullName, "src", "App");
        using (var build = Process.Start("dotnet", ["build", project, "-c", "Release", "-v", "q", "-nologo"]))
        {
            build.WaitForExit();
            if (build.ExitCode != 0)
            {
                throw new InvalidOperationException($"Building {project} failed.");
            }
        }

        return Path.Combine(project, "bin", "Release", "net10.0", "Housewarm.dll");
    }
}
