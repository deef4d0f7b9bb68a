namespace Housewarm.Smoke;

/// <summary>The checkout the tests run from: the folder holding Housewarm.sln.</summary>
public static class RepoRoot
{
    public static string Path { get; } = Find();

    /// <summary>Where screenshots from the smoke tests are kept for people to look at.</summary>
    public static string ScreensFolder => System.IO.Path.Combine(Path, "tests", "Smoke", "TestResults", "screens");

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Housewarm.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No Housewarm.sln above {AppContext.BaseDirectory}.");
    }
}
