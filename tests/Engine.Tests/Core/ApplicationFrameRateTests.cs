/*
 * Checks how the application's effective frame rate follows from the target rate, the
 * runInBackground switch and whether the window is in the background. Each test sets these on a
 * new engine and reads EffectiveFrameRate, which reflects the current state without a step.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

/// <summary>The frame rate the window holds to, in front and in the background.</summary>
public class ApplicationFrameRateTests
{
    /// <summary>
    /// Only runInBackground off together with a window in the background changes the rate. The
    /// reduced rate is fixed and not a share of the target: targets of 60 and 30 both give
    /// BackgroundFrameRate.
    /// </summary>
    [Theory]
    [InlineData(60, true, false, 60)]
    [InlineData(60, true, true, 60)] // running in the background: full rate there too
    [InlineData(60, false, false, 60)]
    [InlineData(60, false, true, ApplicationLifecycle.BackgroundFrameRate)]
    [InlineData(30, false, true, ApplicationLifecycle.BackgroundFrameRate)]
    [InlineData(0, true, false, 0)] // unlimited stays unlimited
    [InlineData(144, true, true, 144)]
    public void The_effective_rate_drops_to_a_trickle_only_in_the_background_with_run_in_background_off(
        int target, bool runInBackground, bool inBackground, int expected)
    {
        using var engine = NewEngine();
        engine.Application.targetFrameRate = target;
        engine.Application.runInBackground = runInBackground;

        engine.Application.SetFocused(!inBackground);

        Assert.Equal(expected, engine.Application.EffectiveFrameRate);
    }

    [Fact]
    public void Coming_back_restores_the_target_rate_and_a_change_made_in_the_background_applies_on_return()
    {
        using var engine = NewEngine();
        engine.Application.runInBackground = false;
        engine.Application.SetMinimised(true);
        // The new target is stored while minimised but does not lift the reduced rate; it shows
        // only after the window is restored.
        engine.Application.targetFrameRate = 30;
        Assert.Equal(ApplicationLifecycle.BackgroundFrameRate, engine.Application.EffectiveFrameRate);

        engine.Application.SetMinimised(false);

        Assert.Equal(30, engine.Application.EffectiveFrameRate);
    }

    [Fact]
    public void A_new_engine_runs_at_60_and_keeps_running_in_the_background()
    {
        using var engine = NewEngine();

        Assert.Equal((60, true), (engine.Application.targetFrameRate, engine.Application.runInBackground));
    }
}
