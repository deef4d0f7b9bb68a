using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>
/// Between screen points and UI world space. Screen points are window pixels from the top left, y down,
/// as the input layer reports the mouse; overlay canvases live in pixels from the bottom left, y up, as
/// anchors do. The height is the window's, in pixels.
/// </summary>
public static class UiScreen
{
    public static Vector2 ToWorld(Vector2 screenPoint, float screenHeight) => new(screenPoint.X, screenHeight - screenPoint.Y);

    public static Vector2 ToScreen(Vector3 world, float screenHeight) => new(world.X, screenHeight - world.Y);
}
