/*
 * Checks when coroutines run, wait, nest and stop, measured in engine frames. Host supplies an
 * engine and a Recorder to own the routines, and the small iterators at the end of the class are
 * the routines under test. StartCoroutine runs a routine up to its first yield at once, so a
 * counting routine has ticked once before the first Step.
 */
using System.Collections;
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class CoroutineTests
{
    /// <summary>
    /// The caller owns the returned engine and must dispose it, which is why the tests wrap their
    /// bodies in using (engine).
    /// </summary>
    private static (GameEngine Engine, Recorder Host) Host()
    {
        var engine = NewEngine();
        return (engine, engine.CreateObject("host").AddRecorder([]));
    }

    /// <summary>Runs 60 fps frames and returns the frame on which the routine finished, or -1.</summary>
    private static int FramesUntilDone(GameEngine engine, Coroutine co, int maxFrames = 1000)
    {
        // Counts from 1, so a routine that finishes during the first step gives 1, matching the
        // engine's frame count on a new engine.
        for (var i = 1; i <= maxFrames; i++)
        {
            engine.Step(Frame);
            if (co.IsDone)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The expected frame is seconds times 60 divided by the scale: one second at scale 2 ends on
    /// frame 30, at 0.5 on frame 120. The limit of 400 frames is well past the longest wait, so -1
    /// means the wait did not end.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 2f, 30)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(1f, 0f, -1)] // scaled waits never end while time stands still
    [InlineData(0f, 1f, 1)] // even a zero wait lasts until the next frame
    public void Scaled_waits_follow_the_time_scale(float seconds, float scale, int expectedFrame)
    {
        var (engine, host) = Host();
        using (engine)
        {
            engine.Time.timeScale = scale;
            var co = host.StartCoroutine(Wait(new WaitForSeconds(seconds)));
            Assert.Equal(expectedFrame, FramesUntilDone(engine, co, 400));
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void Realtime_waits_ignore_the_time_scale(float scale)
    {
        var (engine, host) = Host();
        using (engine)
        {
            engine.Time.timeScale = scale;
            var co = host.StartCoroutine(Wait(new WaitForSecondsRealtime(0.5f)));
            // Half a second is 30 frames of 1/60 s, whether scaled time stands still or runs at
            // double speed.
            Assert.Equal(30, FramesUntilDone(engine, co));
        }
    }

    [Fact]
    public void Routines_run_at_once_then_once_per_frame_and_nest()
    {
        var (engine, host) = Host();
        using (engine)
        {
            var trace = new List<string>();
            host.StartCoroutine(Outer(engine, trace));
            Assert.Equal(["outer start@0"], trace);

            for (var i = 0; i < 4; i++)
            {
                engine.Step(Frame);
            }

            // A nested iterator hands back in the frame it ends, so "inner b" and "outer end"
            // share frame 2. Yielding a separately started coroutine takes longer: that routine
            // starts in frame 2 and finishes in frame 3, and the outer one resumes in frame 4.
            Assert.Equal(["outer start@0", "inner a@1", "inner b@2", "outer end@2", "after other@4"], trace);
        }
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_in_the_same_frame()
    {
        var (engine, host) = Host();
        using (engine)
        {
            // Removes the lines from creating the host. The routine writes to the same journal, so
            // its place among the host's hooks can be read from the list.
            host.Journal.Clear();
            host.StartCoroutine(EndOfFrame(host.Journal));
            engine.Step(Frame);

            Assert.Equal(["host.Start", "host.Update", "host.LateUpdate", "endOfFrame"], host.Journal);
        }
    }

    [Fact]
    public void Wait_until_and_stop()
    {
        var (engine, host) = Host();
        using (engine)
        {
            var flag = false;
            var co = host.StartCoroutine(Wait(new WaitUntil(() => flag)));
            engine.Step(Frame);
            engine.Step(Frame);
            Assert.False(co.IsDone);
            // The condition is looked at again on each step, so the routine ends on the first step
            // after the flag turns true.
            flag = true;
            engine.Step(Frame);
            Assert.True(co.IsDone);

            var ticks = 0;
            var forever = host.StartCoroutine(Count(() => ticks++));
            host.StopCoroutine(forever);
            engine.Step(Frame);
            // The single tick comes from StartCoroutine itself; the routine was stopped before a
            // frame could resume it.
            Assert.Equal(1, ticks);
        }
    }

    [Fact]
    public void A_throwing_routine_stops_alone_and_is_logged()
    {
        var (engine, host) = Host();
        using (engine)
        {
            // Opened before the routines start, so the error logged during the first step is
            // captured.
            using var log = Housewarm.Engine.Logging.Log.Capture();
            var ticks = 0;
            var bad = host.StartCoroutine(Throwing());
            var good = host.StartCoroutine(Count(() => ticks++));
            engine.Step(Frame);
            engine.Step(Frame);

            Assert.True(bad.IsDone);
            Assert.False(good.IsDone);
            // One tick at the start and one for each of the two steps: the exception in the other
            // routine did not cost this one a frame.
            Assert.Equal(3, ticks);
            Assert.True(log.Contains(Housewarm.Engine.Logging.LogLevel.Error, "routine broke"));
        }
    }

    [Fact]
    public void Destroying_the_host_stops_its_routines()
    {
        var (engine, host) = Host();
        using (engine)
        {
            var ticks = 0;
            host.StartCoroutine(Count(() => ticks++));
            engine.Destroy(host.gameObject);
            engine.Step(Frame);
            engine.Step(Frame);
            Assert.Equal(2, ticks); // the first step, and the frame the destroy was still pending
        }
    }

    private static IEnumerator Wait(object instruction)
    {
        yield return instruction;
    }

    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// Yields once before throwing, so the exception arises inside a step and not in the call to
    /// StartCoroutine.
    /// </summary>
    private static IEnumerator Throwing()
    {
        yield return null;
        throw new InvalidOperationException("routine broke");
    }

    private static IEnumerator EndOfFrame(List<string> journal)
    {
        yield return new WaitForEndOfFrame();
        journal.Add("endOfFrame");
    }

    private static IEnumerator Outer(GameEngine engine, List<string> trace)
    {
        trace.Add($"outer start@{engine.Time.frameCount}");
        yield return Inner(engine, trace);
        trace.Add($"outer end@{engine.Time.frameCount}");
        // Looks the object up by the name that Host gives it, so the two names have to match.
        var host = engine.Find("host")!.GetComponent<Recorder>()!;
        // Yielding null waits for the next frame, which makes this the shortest separate routine
        // to wait for.
        yield return host.StartCoroutine(Wait(null!));
        trace.Add($"after other@{engine.Time.frameCount}");
    }

    private static IEnumerator Inner(GameEngine engine, List<string> trace)
    {
        yield return null;
        trace.Add($"inner a@{engine.Time.frameCount}");
        yield return null;
        trace.Add($"inner b@{engine.Time.frameCount}");
    }
}
