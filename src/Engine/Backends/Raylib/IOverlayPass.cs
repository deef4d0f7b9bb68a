namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Drawing that lies over the 3-D cameras in the window (the UI canvases). Passes run in the order
/// they were added, after every camera and before the frame rate, the screenshot and presenting.
/// </summary>
internal interface IOverlayPass : IDisposable
{
    void Draw(GameEngine engine);
}
