namespace Housewarm.Engine.Rendering;

/// <summary>The size in pixels of what cameras draw into. Headless it stays at the default window size.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public static ScreenSize Default => new(1280, 720);

    public float Aspect => Height > 0 && Width > 0 ? (float)Width / Height : 16f / 9f;
}
