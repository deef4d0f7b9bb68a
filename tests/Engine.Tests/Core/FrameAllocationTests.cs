/*
 * Checks that a settled frame allocates nothing with 1000 objects, each holding one updating and
 * one empty behaviour, plus a pending timer. AllocationProbe takes the measurement over batches of
 * 100 frames.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class FrameAllocationTests
{
    private sealed class Spinner : MonoBehaviour
    {
        public float Angle;

        protected override void Update() => Angle += Engine!.Time.deltaTime;

        protected override void LateUpdate() => Angle *= 0.999f;
    }

    private sealed class Idle : MonoBehaviour
    {
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var engine = NewEngine();
        for (var i = 0; i < 1000; i++)
        {
            var obj = engine.CreateObject("o" + i);
            obj.AddComponent<Spinner>();
            obj.AddComponent<Idle>();
        }

        Housewarm.Engine.Timing.Timers.Every(engine, TimeSpan.FromSeconds(30), () => { });
        // The first frames run Start and other one-time work, which would otherwise be counted
        // against the steady state.
        for (var i = 0; i < 10; i++)
        {
            engine.Step(Frame);
        }

        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                engine.Step(Frame);
            }
        }));
        Assert.Equal(1000, engine.UpdatingBehaviourCount); // Idle overrides nothing, so it is never called
    }
}
