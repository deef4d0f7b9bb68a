/*
 * Checks how a canvas designed for 1280 × 720 is scaled to windows of other sizes. Each test opens
 * a UiRig with a window size, sets up the canvas scaler, and steps the rig before reading, since
 * the scale is worked out during a step.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class CanvasScalerTests
{
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(1024, 768, 0.5f, 0.92376f)]
    [InlineData(1024, 768, 0f, 0.8f)]
    [InlineData(1024, 768, 1f, 1.06667f)]
    [InlineData(1920, 1080, 0f, 1.5f)]
    public void The_canvas_scale_follows_the_window(int width, int height, float match, float expected)
    {
        // For 1024 × 768 the width ratio is 0.8 and the height ratio 1.06667. Match 0 takes the
        // first and match 1 the second, while 0.5 takes their geometric mean, √(0.8 × 1.06667) =
        // 0.92376, not the average 0.93333.
        using var rig = new UiRig(width, height);
        var canvas = rig.Canvas(reference: new Vector2(1280, 720));
        canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight = match;

        rig.Step();

        Assert.Equal(expected, canvas.scaleFactor, 4);
        Assert.Equal(expected, FingerGestures.For(rig.Engine).UiScale, 4);
        var size = canvas.rectTransform.rect.size;
        // The canvas measures itself in its own units, so at 0.8 a window 1024 wide is 1280 units.
        Assert.Equal(width / expected, size.X, 2);
        Assert.Equal(height / expected, size.Y, 2);
    }

    [Theory]
    [InlineData(ScreenMatchMode.Expand, 1024, 768, 0.8f)]
    [InlineData(ScreenMatchMode.Shrink, 1024, 768, 1.06667f)]
    public void Expand_fits_the_reference_area_and_shrink_fills_the_window(ScreenMatchMode mode, int width, int height, float expected)
    {
        using var rig = new UiRig(width, height);
        var canvas = rig.Canvas(reference: new Vector2(1280, 720));
        canvas.GetComponent<CanvasScaler>()!.screenMatchMode = mode;

        rig.Step();

        // Expand takes the smaller of the two ratios and Shrink the larger.
        Assert.Equal(expected, canvas.scaleFactor, 4);
    }

    [Fact]
    public void A_panel_pinned_to_the_top_right_stays_there_when_the_window_is_resized()
    {
        using var rig = new UiRig(1280, 720);
        var canvas = rig.Canvas(reference: new Vector2(1280, 720));
        var panel = UiRig.Element(canvas.transform, "panel", new Vector2(200, 100));
        panel.anchorMin = panel.anchorMax = panel.pivot = Vector2.One;
        rig.Step();
        // World bounds count y upwards, so the top right corner puts the panel at 1280 - 200 =
        // 1080 and 720 - 100 = 620.
        Assert.Equal(new Rect(1080, 620, 200, 100), panel.WorldBounds());

        rig.Script.WindowWidth = 1920;
        rig.Script.WindowHeight = 1080;
        rig.Step();

        var b = panel.WorldBounds();
        Assert.Equal(1920, b.xMax, 2);
        Assert.Equal(1080, b.yMax, 2);
        // The window grew by 1.5, and so does the panel: 200 × 1.5 = 300.
        Assert.Equal(300, b.width, 2);
    }
}
