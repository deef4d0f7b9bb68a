namespace Housewarm.Engine.Rendering;

/// <summary>
/// What the window backend offers outside the frame's render phase. Set on <see cref="RenderWorld.Device"/>
/// while a window is open; headless there is none, and the calls that need it say so by returning false.
/// </summary>
public interface IRenderDevice
{
    /// <summary>Draws <paramref name="camera"/> into its target texture now; false when it has none.</summary>
    bool Render(Camera camera);

    /// <summary>
    /// Copies what <paramref name="source"/> holds into <paramref name="destination"/>, resized to match,
    /// top row first like every engine texture; false when the texture was never drawn into.
    /// </summary>
    bool ReadPixels(RenderTexture source, Texture2D destination);
}
