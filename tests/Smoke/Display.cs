namespace Housewarm.Smoke;

/// <summary>The smoke tests drive a real window, so a missing display is a failure, never a reason to skip.</summary>
public static class Display
{
    public static void Require()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Assert.Fail("The smoke tests need a display but DISPLAY is not set. Run them under Xvfb: .ci/run does, or xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet test Housewarm.sln.");
        }
    }

    /// <summary>An environment for a child process with no display at all.</summary>
    public static IReadOnlyDictionary<string, string?> None => new Dictionary<string, string?>
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
    };
}
