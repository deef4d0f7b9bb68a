namespace Housewarm.Engine.Backends.Raylib;

/// <summary>How the game window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Housewarm";

    /// <summary>Frames per second the loop is held to; the simulation keeps this pace in the background too.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Multisampled edges: automatic by default (see <see cref="Raylib.Antialiasing"/>).</summary>
    public Antialiasing Antialiasing { get; init; } = Antialiasing.Auto;

    /// <summary>Draws the frame rate in the corner (<c>--debug</c>).</summary>
    public bool ShowFrameRate { get; init; }
}
