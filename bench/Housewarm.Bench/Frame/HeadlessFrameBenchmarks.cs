using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Timing;

namespace Housewarm.Bench.Frame;

/// <summary>
/// The headless frame loop at a busy scene's size: 1,000 objects, each with a behaviour whose Update
/// does a trivial add. Budget: 0.2 ms and no allocation per steady-state frame.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmarks
{
    public const int Objects = 1000;

    private GameEngine _engine = null!;
    private Adder _probe = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _engine = new GameEngine(new ManualClock());
        for (var i = 0; i < Objects; i++)
        {
            _probe = _engine.CreateObject($"piece {i}").AddComponent<Adder>();
        }

        // Past Start and the first Update, so only steady-state frames are measured.
        _engine.Step(1 / 60.0);
        _engine.Step(1 / 60.0);
        if (_engine.UpdatingBehaviourCount != Objects)
        {
            throw new InvalidOperationException($"Expected {Objects} updating behaviours, got {_engine.UpdatingBehaviourCount}.");
        }
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        // A frame loop that skipped the updates would look fast; make sure they ran.
        if (_probe.Sum < _engine.Time.frameCount - 1)
        {
            throw new InvalidOperationException($"Update ran {_probe.Sum} times in {_engine.Time.frameCount} frames.");
        }

        _engine.Dispose();
    }

    [Benchmark]
    public void Step() => _engine.Step(1 / 60.0);

    private sealed class Adder : MonoBehaviour
    {
        public float Sum { get; private set; }

        protected override void Update() => Sum += 1f;
    }
}
