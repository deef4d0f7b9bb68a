/*
 * Drives an engine frame by frame with Step and checks when timers fire. Timers count scaled game
 * time unless asked for real time, and the frame length passed in moves both, so an hour passes
 * without waiting. A test steps a set number of frames and then compares a count or a frame
 * number.
 */
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Timing;

public class SchedulerTests
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>
    /// The loop covers 216,000 frames, one hour: a 30 s period fires 3600 / 30 = 120 times, twice
    /// that at double speed and not at all at scale 0.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 120)]
    [InlineData(30, 2f, 240)]
    [InlineData(1, 1f, 3600)]
    [InlineData(30, 0f, 0)]
    public void An_interval_fires_once_per_period_of_game_time(int periodSeconds, float scale, int expected)
    {
        using var engine = new GameEngine(new ManualClock());
        engine.Time.timeScale = scale;
        var fired = 0;
        Timers.Every(engine, TimeSpan.FromSeconds(periodSeconds), () => fired++);

        for (var i = 0; i < 3600 * 60; i++)
        {
            engine.Step(Frame);
        }

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void Realtime_timers_run_while_game_time_stands_still()
    {
        using var engine = new GameEngine(new ManualClock());
        engine.Time.timeScale = 0f;
        var game = 0;
        var real = 0;
        Timers.Every(engine, TimeSpan.FromSeconds(1), () => game++);
        Timers.Every(engine, TimeSpan.FromSeconds(1), () => real++, realTime: true);

        for (var i = 0; i < 600; i++)
        {
            engine.Step(Frame);
        }

        Assert.Equal(0, game);
        Assert.Equal(10, real);
    }

    [Fact]
    public void A_one_shot_fires_on_the_first_frame_at_or_after_its_time_and_can_be_cancelled()
    {
        using var engine = new GameEngine(new ManualClock());
        var firedAt = new List<long>();
        Timers.After(engine, TimeSpan.FromSeconds(0.5), () => firedAt.Add(engine.Time.frameCount));
        var cancelled = Timers.After(engine, TimeSpan.FromSeconds(0.5), () => firedAt.Add(-1));
        cancelled.Dispose();

        for (var i = 0; i < 120; i++)
        {
            engine.Step(Frame);
        }

        // Half a second is 30 frames of 1/60 s; a -1 in the list would mean the cancelled timer
        // ran.
        Assert.Equal([30L], firedAt);
    }

    [Fact]
    public void A_long_frame_is_clamped_so_timers_never_leap()
    {
        using var engine = new GameEngine(new ManualClock());
        var fired = 0;
        Timers.Every(engine, TimeSpan.FromSeconds(0.1), () => fired++);

        engine.Step(10.0); // a ten-second hitch

        Assert.Equal(3, fired); // clamped to a third of a second
        Assert.Equal(1f / 3f, engine.Time.deltaTime, 5);
        // Real time takes in the whole hitch, unlike the game time above.
        Assert.Equal(10.0, engine.Time.realtimeSinceStartup, 6);
    }

    [Fact]
    public void A_timer_callback_cannot_advance_the_scheduler()
    {
        using var engine = new GameEngine(new ManualClock());
        Exception? caught = null;
        // The nested Step's exception is caught inside the callback, so the assertion sees it
        // whatever the scheduler does with callbacks that throw.
        Timers.After(engine, TimeSpan.FromSeconds(0.01), () => caught = Record.Exception(() => engine.Step(Frame)));

        engine.Step(Frame);

        Assert.IsType<InvalidOperationException>(caught);
    }
}
