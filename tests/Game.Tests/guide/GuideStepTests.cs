/*
 * Checks single guide steps: which type names the factory builds, how fast a dialog line is
 * revealed, how the finger is posed and when a missing UI target is given up. The factory and pose
 * tests call the static methods directly. The timing tests run a GuideWorld frame by frame and
 * read the manager's widgets and current step.
 */
using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Game.guide;
using static Housewarm.Game.Tests.guide.GuideWorld;

namespace Housewarm.Game.Tests.guide;

/// <summary>The factory's vocabulary, the reveal's pace, the finger's pose, and a UI target that never shows.</summary>
[Collection("Game")]
public sealed class GuideStepTests
{
    /// <summary>
    /// A null message means the step is dropped without an error entry. The "Dialog, Touch" row
    /// matters because .NET enum parsing accepts comma-separated names, yet such a list must not
    /// yield a step.
    /// </summary>
    [Theory]
    [InlineData("Touch", "TapCustomerHelpBtn", "没有实现该ID的引导:Touch - TapCustomerHelpBtn")]
    [InlineData("Defalut", "x", "没有实现该ID的引导:Defalut")]
    [InlineData("Nothing", "x", null)]
    [InlineData("Dialog, Touch", "x", null)]
    public void Steps_that_cannot_be_built_are_left_out(string type, string first, string? logged)
    {
        using var capture = Log.Capture();
        Assert.Null(GuideFactroy.CreateGuide(type, [first]));
        if (logged is null)
        {
            Assert.DoesNotContain(capture.Entries, e => e.Level == LogLevel.Error);
        }
        else
        {
            Assert.Contains(capture.Entries, e => e.Message == logged);
        }
    }

    [Fact]
    public void A_follow_step_of_a_kind_no_step_serves_stays_a_plain_follow_step()
    {
        var step = GuideFactroy.CreateGuide("Follow", ["Customer"]);
        // IsType demands the exact type, so a step derived from FollowGuide would fail here.
        Assert.IsType<FollowGuide>(step);
    }

    /// <summary>
    /// The bob points up for a low target and down for a high one, and left only for a target far
    /// to the right. The sides do not split at the middle: x 0.7 still counts as left, 0.8 as
    /// right.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.2f, 180f, -20f, 20f)]
    [InlineData(0.7f, 0.3f, 90f, 20f, 20f)]
    [InlineData(0.2f, 0.9f, 0f, 20f, -20f)]
    [InlineData(0.9f, 0.9f, -90f, -20f, -20f)]
    public void The_finger_turns_and_bobs_by_the_targets_corner(float x, float y, float rotation, float bx, float by)
    {
        var pose = FingerPose.For(new Vector2(x, y));
        Assert.Equal(rotation, pose.Rotation);
        Assert.Equal(new Vector2(bx, by), pose.Bob);
    }

    [Fact]
    public void Thirty_two_visible_characters_reveal_in_two_seconds_and_tags_do_not_count()
    {
        // 16 + 16 visible characters at 16 a second take 2 seconds. The line is therefore
        // unfinished at 1.9 and complete at about 2.05; counting the tags would make it late.
        var line = "<color=#FF0000>" + new string('家', 16) + "</color>" + new string('人', 16);
        using var w = new GuideWorld(Guide(100, Step("Dialog", line, "", "1")));
        w.Start();
        w.Seconds(1.9);
        Assert.False(w.Manager.Continue!.gameObject.activeSelf);
        Assert.NotEqual(line, w.Manager.DialogText!.text);
        w.Seconds(0.15);
        Assert.Equal(line, w.Manager.DialogText.text);
        Assert.True(w.Manager.Continue.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_during_the_reveal_completes_it_and_the_next_tap_ends_the_step()
    {
        // The first line has 16 characters and needs about a second, while a tap advances only 8
        // frames, so the full text after the first tap comes from the tap and not from elapsed
        // time.
        using var w = new GuideWorld(Dialogs(100, "欢迎来到你的新家！我是管家豆豆。"), Dialogs(101, "下一句"));
        w.Start();
        w.Tap();
        Assert.Equal("欢迎来到你的新家！我是管家豆豆。", w.Manager.DialogText!.text);
        Assert.Equal(100, w.Save.CurGuideStep);
        w.Tap();
        Assert.Equal(101, w.Save.CurGuideStep);
    }

    [Fact]
    public void A_UI_target_that_never_shows_is_skipped_after_thirty_looks_and_the_guide_goes_on()
    {
        using var w = new GuideWorld(Guide(100, Step("Touch", "UI", "Static", "UIButton", "NoSuchScreen", "/Btn", "0", "0,0"), Step("Dialog", "好", "", "0")));
        w.Start();
        Assert.IsType<UITouchGuide>(w.Manager.CurrentStep);
        // The step must still be waiting at 2.5 seconds and be gone by 3.5, so thirty looks have
        // to be spaced roughly 0.1 seconds apart.
        w.Seconds(2.5);
        Assert.IsType<UITouchGuide>(w.Manager.CurrentStep);
        w.Seconds(1.0);
        Assert.IsType<DialogGuide>(w.Manager.CurrentStep);
        Assert.True(w.Manager.IsRunning);
    }
}
