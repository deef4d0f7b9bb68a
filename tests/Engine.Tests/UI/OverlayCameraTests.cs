/*
 * Checks the camera that maps between UI units and window pixels for overlay canvases. Each test
 * sets the screen size on the engine's render world by hand, adds the camera component to a new
 * object and reads the mapping or the camera settings. Stepping the engine is what makes the
 * component take up a new window size or undo outside changes.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>The overlay canvas's camera: window pixels from the bottom left, following the window, drawing nothing.</summary>
public sealed class OverlayCameraTests : IDisposable
{
    private readonly GameEngine _engine = new(new ManualClock());

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// No frame is stepped here, so the mapping has to be right as soon as the component is added.
    /// At 800 × 600, a UI point with y 550 is 50 px below the top edge.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0f)]
    [InlineData(1280, 720, 640f, 360f)]
    [InlineData(1280, 720, 1280f, 720f)]
    [InlineData(800, 600, 100f, 550f)]
    public void A_ui_point_in_window_pixels_lands_on_that_pixel_counted_from_the_top(int width, int height, float x, float y)
    {
        RenderWorld.Of(_engine).Screen = new ScreenSize(width, height);
        var camera = _engine.CreateObject("UICamera").AddComponent<OverlayCamera>().camera;

        var screen = camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        var back = camera.ScreenToWorldPoint(screen);

        // Screen points count down from the window's top edge, as the mouse does.
        Assert.Equal(x, screen.X, 2);
        Assert.Equal(height - y, screen.Y, 2);
        Assert.Equal(new Vector2(x, y), new Vector2(back.X, back.Y), new Vector2EqualityWithin(0.01f));
    }

    [Fact]
    public void It_follows_the_window_size_from_the_next_frame()
    {
        RenderWorld.Of(_engine).Screen = new ScreenSize(1280, 720);
        var overlay = _engine.CreateObject("UICamera").AddComponent<OverlayCamera>();
        _engine.Step(1.0 / 60.0);

        RenderWorld.Of(_engine).Screen = new ScreenSize(1920, 1080);
        _engine.Step(1.0 / 60.0);

        // Half the window's height, which makes one world unit equal one pixel.
        Assert.Equal(540f, overlay.camera.orthographicSize);
        Assert.Equal(new Vector3(960f, 540f, -100f), overlay.transform.position);
        Assert.Equal(0.5f, overlay.camera.WorldToViewportPoint(new Vector3(960f, 540f, 0f)).X, 3);
    }

    [Fact]
    public void It_draws_nothing_and_keeps_itself_switched_off()
    {
        RenderWorld.Of(_engine).Screen = new ScreenSize(1280, 720);
        var overlay = _engine.CreateObject("UICamera").AddComponent<OverlayCamera>();
        overlay.camera.enabled = true;
        // -1 sets every layer bit, so the zero mask below can only come from the component
        // resetting it during the step.
        overlay.camera.cullingMask = -1;

        _engine.Step(1.0 / 60.0);

        Assert.False(overlay.camera.enabled);
        Assert.Equal(0, overlay.camera.cullingMask);
        Assert.True(overlay.camera.orthographic);
        Assert.Equal(CameraClearFlags.Nothing, overlay.camera.clearFlags);
    }

    private sealed class Vector2EqualityWithin(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// A constant, because two vectors within the tolerance count as equal and must then not
        /// differ in hash.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
