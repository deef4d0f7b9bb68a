/*
 * Checks that a popup's container is scaled down when the canvas is too small for it and is left
 * at full size otherwise. Popup builds a root stretched over the canvas with a fixed-size body as
 * its container; the tests show it, step some frames and read the container's scale.
 */
using System.Numerics;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>A popup laid out for the normal UI size must stay whole on screen when the canvas is smaller.</summary>
public sealed class PopupFitTests : IDisposable
{
    private readonly UiRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Dividing the reference by the UI scale gives the canvas size in UI units: at 1.15 about 1113
    /// × 626. Taking off 64 leaves about 1049 × 562, and the tighter side decides: 562 / 640 ≈
    /// 0.878 for the tall popup, 1049 / 1150 ≈ 0.912 for the wide one. The scale stops at 1, so
    /// spare room at 0.85 does not enlarge it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1140, 640, 1f)]
    [InlineData(0.85f, 1140, 640, 1f)]
    [InlineData(1.15f, 400, 300, 1f)]
    [InlineData(1.15f, 1140, 640, (720 / 1.15f - 64) / 640)]
    [InlineData(1.15f, 1150, 520, (1280 / 1.15f - 64) / 1150)]
    public void A_shown_popup_keeps_its_size_where_it_fits_and_shrinks_to_fit_where_not(float uiScale, int width, int height, float expected)
    {
        var popup = Popup(_rig.Canvas(reference: new Vector2(1280, 720) / uiScale), new Vector2(width, height));

        popup.Show();
        _rig.Step(30);

        Assert.Equal(expected, popup.container!.localScale.X, 3);
        Assert.Equal(expected, popup.container.localScale.Y, 3);
    }

    [Fact]
    public void A_popup_standing_open_refits_when_the_ui_size_changes()
    {
        var canvas = _rig.Canvas(reference: new Vector2(1280, 720));
        var popup = Popup(canvas, new Vector2(1140, 640));
        popup.Show();
        _rig.Step(30);
        Assert.Equal(1f, popup.container!.localScale.X, 3);

        canvas.GetComponent<CanvasScaler>()!.referenceResolution = new Vector2(1280, 720) / 1.15f;
        _rig.Step(2);
        Assert.Equal((720 / 1.15f - 64) / 640, popup.container.localScale.X, 3);

        // Going back to exactly 1 shows that the fit is worked out from the popup's full size, not
        // from its already reduced one.
        canvas.GetComponent<CanvasScaler>()!.referenceResolution = new Vector2(1280, 720);
        _rig.Step(2);
        Assert.Equal(1f, popup.container.localScale.X, 3);
    }

    private static UIPopup Popup(Canvas canvas, Vector2 size)
    {
        var root = UiRig.Element(canvas.transform, "Wardrobe");
        root.StretchToParent();
        var popup = root.gameObject.AddComponent<UIPopup>();
        popup.container = UiRig.Image(root, "Body", size).rectTransform;
        return popup;
    }
}
