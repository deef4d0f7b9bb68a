/*
 * Checks that ScreenRect converts a centred canvas element to window pixels measured from the top
 * left, with and without canvas scaling.
 */
using System.Numerics;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>Where an element lands in window pixels, as journeys and the random player aim their taps.</summary>
public sealed class ScreenRectTests : IDisposable
{
    private readonly UiRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(1280, 720, 0, 0, 540, 310)]
    [InlineData(1280, 720, 300, 200, 840, 110)]
    [InlineData(2560, 1440, 0, 0, 590, 335)]
    public void An_element_covers_its_rectangle_in_window_pixels_with_y_down(float reference, float referenceHeight, float x, float y, float left, float top)
    {
        var canvas = _rig.Canvas(reference: new Vector2(reference, referenceHeight));
        var element = UiRig.Element(canvas.transform, "Button", new Vector2(200, 100), new Vector2(x, y));
        _rig.Step();

        var onScreen = RectTransformUtility.ScreenRect(element);

        // The window is 1280 wide, so a 2560 reference halves everything: the 200 × 100 button
        // becomes 100 × 50, with its left at 640 − 50 = 590 and top at 360 − 25 = 335.
        var scale = 1280 / reference;
        Assert.Equal(left, onScreen.x, 1);
        Assert.Equal(top, onScreen.y, 1);
        Assert.Equal(200 * scale, onScreen.width, 1);
        Assert.Equal(100 * scale, onScreen.height, 1);
    }
}
