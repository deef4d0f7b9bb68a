/*
 * Checks what tweens do to positions, scales, rotations, colours and plain vectors. Each test
 * builds its objects in a TweenFixture, starts a tween through a Transform extension or through
 * Tweening.To with a getter and setter, then steps 30 frames per half second and compares the
 * result. Linear easing is set where a halfway value is checked, because only then is half the
 * time half the way.
 */
using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class TransformTweenTests
{
    /// <summary>
    /// The child starts at world (10, 0, 0), so the single-axis rows keep 10 in x unless x is what
    /// moves. The local move ends at 10 + 1 = 11.
    /// </summary>
    public static TheoryData<string, Vector3> Moves => new()
    {
        { "move", new Vector3(1f, 2f, 3f) },
        { "local move", new Vector3(11f, 2f, 3f) }, // the parent sits at x = 10
        { "x", new Vector3(11f, 0f, 0f) },
        { "y", new Vector3(10f, 1f, 0f) },
        { "z", new Vector3(10f, 0f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Moves_end_on_their_world_or_local_target_and_leave_other_axes_alone(string kind, Vector3 worldEnd)
    {
        using var f = new TweenFixture();
        var parent = f.NewTransform("parent", new Vector3(10f, 0f, 0f));
        var t = f.NewTransform("child");
        // Keeping the local position of zero, not the world one, is what puts the child at world x
        // = 10.
        t.SetParent(parent, worldPositionStays: false);
        // Any kind not listed falls to the last arm, which serves "z". Its cast offers Tween as
        // the common type of the arms.
        _ = kind switch
        {
            "move" => t.TweenMove(new Vector3(1f, 2f, 3f), 0.5f),
            "local move" => t.TweenLocalMove(new Vector3(1f, 2f, 3f), 0.5f),
            "x" => t.TweenMoveX(11f, 0.5f),
            "y" => t.TweenMoveY(1f, 0.5f),
            _ => (Tween)t.TweenMoveZ(1f, 0.5f),
        };
        f.Step(30);
        // World positions pass through the parent's offset, so rounding is allowed for here.
        Assert.True(Vector3.Distance(worldEnd, t.position) < 1e-5f, t.position.ToString());
    }

    [Fact]
    public void Scales_end_on_their_target_evenly_or_per_axis()
    {
        using var f = new TweenFixture();
        var even = f.NewTransform("even");
        var axes = f.NewTransform("axes");
        even.TweenScale(2f, 0.5f);
        axes.TweenScale(new Vector3(1f, 3f, 0.5f), 0.5f);
        f.Step(30);
        Assert.Equal(new Vector3(2f), even.localScale);
        Assert.Equal(new Vector3(1f, 3f, 0.5f), axes.localScale);
    }

    [Fact]
    public void A_turn_takes_the_short_way_round()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        t.localEulerAngles = new Vector3(0f, 350f, 0f);
        // From 350° to 10° is 20° the short way, so halfway is 360°, read as 0. The long way would
        // be at 180° by then.
        t.TweenRotate(new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);
        f.Step(30);
        Assert.Equal(0f, t.eulerAngles.Y, 2); // through 0, not through 180
        f.Step(30);
        Assert.Equal(10f, t.eulerAngles.Y, 2);
    }

    [Fact]
    public void A_relative_turn_adds_to_the_current_heading()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        t.localEulerAngles = new Vector3(0f, 30f, 0f);
        // 30° plus the relative 90° gives 120°.
        t.TweenLocalRotate(new Vector3(0f, 90f, 0f), 0.5f).SetRelative();
        f.Step(30);
        Assert.Equal(120f, t.localEulerAngles.Y, 2);
    }

    [Fact]
    public void A_colour_fades_channel_by_channel()
    {
        using var f = new TweenFixture();
        var colour = new Vector4(1f, 1f, 1f, 1f);
        Tweening.To(f.Engine, () => colour, c => colour = c, new Vector4(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);
        // Halfway, each channel is the mean of its ends, such as (1 + 0.5) / 2 = 0.75 for the
        // second.
        f.Step(30);
        Assert.True(Vector4.Distance(new Vector4(1f, 0.75f, 0.5f, 0.5f), colour) < 1e-4f, colour.ToString());
    }

    [Fact]
    public void An_anchored_position_moves_as_a_two_dimensional_value()
    {
        using var f = new TweenFixture();
        var anchored = new Vector2(100f, 50f);
        // The relative end is (100 + 20, 50 - 20) = (120, 30). Each loop takes 0.5 s, so the first
        // 30 frames reach it and the yoyo loop returns exactly to the start in the next 30.
        Tweening.To(f.Engine, () => anchored, p => anchored = p, new Vector2(20f, -20f), 0.5f)
            .SetRelative().SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutSine).SetUpdate(unscaled: true);
        f.Step(30);
        Assert.Equal(new Vector2(120f, 30f), anchored);
        f.Step(30);
        Assert.Equal(new Vector2(100f, 50f), anchored);
    }
}
