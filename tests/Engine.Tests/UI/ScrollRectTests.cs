/*
 * Drives ScrollRect with a scripted mouse and checks dragging, gliding, elastic and clamped ends,
 * the wheel and the normalised position. The constructor builds one vertical list that most tests
 * share; the horizontal test adds its own strip. Script positions are window pixels with y down,
 * while the content's anchored position has y up, so moving the pointer to a smaller y raises Y.
 * Play(0) stops as soon as the script is done, which lets a test look at a drag still held or a
 * fling just released.
 */
using System.Numerics;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>A 300 × 300 vertical list in the middle of the window, its content 1000 tall and pinned to the top.</summary>
public sealed class ScrollRectTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 360);
    private readonly UiRig _rig = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;

    public ScrollRectTests()
    {
        var canvas = _rig.Canvas();
        var view = UiRig.Image(canvas.transform, "Scroll View", new Vector2(300, 300));
        view.gameObject.AddComponent<RectMask2D>();
        _content = UiRig.Element(view.transform, "Content", new Vector2(0, 1000));
        // Anchoring and pivoting at the top makes anchoredPosition.Y the distance scrolled: 0 at
        // the top and 1000 − 300 = 700 at the bottom.
        _content.anchorMin = new Vector2(0, 1);
        _content.anchorMax = new Vector2(1, 1);
        _content.pivot = new Vector2(0.5f, 1);
        _content.anchoredPosition = Vector2.Zero;
        _scroll = view.gameObject.AddComponent<ScrollRect>();
        _scroll.content = _content;
        _scroll.horizontal = false;
        _rig.Step();
    }

    public void Dispose() => _rig.Dispose();

    private float Y => _content.anchoredPosition.Y;

    [Fact]
    public void A_held_drag_moves_the_content_with_the_pointer_from_where_the_drag_began()
    {
        // The first 11 pixels only get the drag started; the content then follows from that point,
        // so it moves 111 − 11 = 100 rather than 111.
        _rig.Script.Press(Centre).MoveTo(Centre - new Vector2(0, 11)).MoveTo(Centre - new Vector2(0, 111), 4);
        _rig.Play(0);

        Assert.True(_scroll.isDragging);
        Assert.Equal(100, Y, 1);
    }

    [Fact]
    public void A_fling_glides_on_after_release_and_slows_down_to_a_stop()
    {
        _rig.Script.Press(Centre).MoveTo(Centre - new Vector2(0, 120), 4).Release();
        _rig.Play(0);
        var atRelease = Y;
        // One velocity is kept per frame at 60 frames a second, so speeds[60] comes one second
        // after speeds[0], and the 240 samples cover four seconds.
        var speeds = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            _rig.Step();
            speeds.Add(_scroll.velocity.Y);
        }

        Assert.True(Y > atRelease + 50, $"glided from {atRelease} to {Y}");
        Assert.True(speeds[0] > speeds[30] && speeds[30] > speeds[60], "slows down");
        Assert.True(speeds[60] / speeds[0] is > 0.12f and < 0.15f, $"keeps 13.5% a second: {speeds[60] / speeds[0]} after 1 s");
        // Decay by a constant factor alone would only approach zero, so an exact 0 means that the
        // glide is ended outright.
        Assert.Equal(0f, speeds[^1]);
        Assert.InRange(Y, 0, 700);
    }

    [Fact]
    public void Past_the_top_an_elastic_list_stretches_less_than_the_drag_and_springs_back()
    {
        _rig.Script.Press(Centre).MoveTo(Centre + new Vector2(0, 150), 5);
        _rig.Play(0);
        var stretched = Y;
        // The pointer went 150 down, but the content may follow by at most 100, and must follow by
        // at least 20 to show that the list gives at all.
        Assert.InRange(stretched, -100, -20);

        _rig.Script.Release();
        _rig.Step(60);

        Assert.Equal(0, Y, 0.5);
    }

    [Fact]
    public void A_clamped_list_never_goes_past_its_ends()
    {
        _scroll.movementType = ScrollRect.MovementType.Clamped;
        _rig.Script.Press(Centre).MoveTo(Centre + new Vector2(0, 150), 5);
        _rig.Play(0);
        Assert.Equal(0, Y, 3);

        // This sweep is 1050 pixels upwards, well past the 700 available, so the content must stop
        // at the bottom and stay there through the 60 frames after release.
        _rig.Script.MoveTo(Centre - new Vector2(0, 900), 5).Release();
        _rig.Play(60);
        Assert.Equal(700, Y, 3);
    }

    /// <summary>
    /// Y is (1 − normalised) × 700, so 0.5 gives 350. Reading the property back checks the inverse.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 700f)]
    [InlineData(0.5f, 350f)]
    public void The_normalised_position_runs_from_top_one_to_bottom_zero(float normalized, float y)
    {
        _scroll.verticalNormalizedPosition = normalized;

        Assert.Equal(y, Y, 2);
        Assert.Equal(normalized, _scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_scrolls_down_and_reports_the_new_position()
    {
        var reported = new List<Vector2>();
        _scroll.onValueChanged.AddListener(reported.Add);
        _scroll.movementType = ScrollRect.MovementType.Clamped;

        _rig.Script.MoveTo(Centre).Wheel(-2);
        _rig.Play();

        // Two notches down move the content 80, or 40 a notch, and the listener gets 1 − 80 / 700
        // ≈ 0.886 in its Y.
        Assert.Equal(80, Y, 3);
        Assert.Equal(1 - (80f / 700f), reported[^1].Y, 3);
    }

    [Fact]
    public void A_horizontal_strip_drags_sideways_stops_at_its_ends_and_scrolls_with_the_wheel()
    {
        var canvas = _rig.Canvas("Strip");
        // The strip covers y 560 to 660 in the window, clear of the shared list at 210 to 510, so
        // the pointer reaches only the strip.
        var view = UiRig.Image(canvas.transform, "Strip View", new Vector2(300, 100), new Vector2(0, -250));
        view.gameObject.AddComponent<RectMask2D>();
        var content = UiRig.Element(view.transform, "Content", new Vector2(900, 0));
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        var strip = view.gameObject.AddComponent<ScrollRect>();
        strip.content = content;
        strip.vertical = false;
        strip.movementType = ScrollRect.MovementType.Clamped;
        _rig.Step();
        var at = new Vector2(640, 360 + 250);

        _rig.Script.Press(at).MoveTo(at - new Vector2(12, 0)).MoveTo(at - new Vector2(212, 0), 4).Release();
        _rig.Play(60);
        // The drag itself carries the content about 200 to the left, and the glide after release
        // may take it further, but no further than 300 − 900 = −600.
        Assert.InRange(content.anchoredPosition.X, -600, -200);
        Assert.Equal(0, content.anchoredPosition.Y);

        // Forty notches are far more than the distance left, so the strip must stop exactly at its
        // right end, where the normalised position is 1.
        _rig.Script.MoveTo(at).Wheel(-40);
        _rig.Play();
        Assert.Equal(-600, content.anchoredPosition.X, 2);
        Assert.Equal(1, strip.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top()
    {
        // At 200 tall in a 300 view there is nothing to scroll, so the list has to return to the
        // top after the drag is released.
        _content.sizeDelta = new Vector2(0, 200);
        _rig.Script.Press(Centre).MoveTo(Centre - new Vector2(0, 100), 3).Release();
        _rig.Play(60);

        Assert.Equal(0, Y, 0.5);
    }
}
