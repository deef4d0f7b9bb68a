using Housewarm.Content.Showcase;

namespace Housewarm.App;

/// <summary>What the command line asked for. See <see cref="CommandLine.Usage"/>.</summary>
public sealed record LaunchOptions
{
    /// <summary>One folder for saves, settings and logs instead of the user's standard folders.</summary>
    public string? DataDir { get; init; }

    /// <summary>Shows the frame rate and logs debug lines.</summary>
    public bool Debug { get; init; }

    /// <summary>Where to write a PNG of the window after the last of <see cref="Frames"/>.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Run this many frames of exactly 1/60 s each, then quit; null plays in real time until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>No window: the simulation alone, for tools and machines without a display.</summary>
    public bool Headless { get; init; }

    /// <summary>Standard input steers the game and standard output answers, for automated journeys.</summary>
    public bool Drive { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>The scene to open: "start" (the game), "showcase" (the furnished room the look is judged by), or the UI toolkit's demo ("uidemo", "uidemo-popup" with its popup open).</summary>
    public string Scene { get; init; } = CommandLine.StartScene;

    /// <summary>The moment the showcase is shown at.</summary>
    public ShowcaseTime Time { get; init; } = ShowcaseTime.Noon;

    /// <summary>The window's size in pixels; null for the default.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
}
