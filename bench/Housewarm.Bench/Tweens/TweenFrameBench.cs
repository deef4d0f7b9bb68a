/*
 * Times one engine step over a crowd of objects whose tweens loop without end, so each measured
 * frame has the same number of them running. Setup spreads four kinds of tween evenly over the
 * objects and steps past the start, and Frame then advances that same engine without resetting it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Timing;
using Housewarm.Engine.Tweens;

namespace Housewarm.Bench.Tweens;

/// <summary>One headless frame with a crowd of endless tweens running: moves, turns, scales and sequences.</summary>
[MemoryDiagnoser]
public class TweenFrameBench
{
    private GameEngine _engine = null!;

    [Params(200, 2000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _engine = new GameEngine(new ManualClock());
        for (var i = 0; i < Objects; i++)
        {
            var t = _engine.CreateObject("o" + i).transform;
            // The remainder deals the kinds out in turn: 200 objects give 50 of each, 2000 give
            // 500.
            switch (i % 4)
            {
                case 0:
                    t.TweenMove(new Vector3(i, 3f, 0f), 1f).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 1:
                    t.TweenLocalRotate(new Vector3(0f, 90f, 0f), 0.5f).SetLoops(-1, LoopType.Incremental);
                    break;
                case 2:
                    t.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    Tweening.Sequence(t)
                        .Append(t.TweenMoveX(2f, 0.4f))
                        .Join(t.TweenScale(0.9f, 0.2f))
                        .Append(t.TweenPath([Vector3.One, new Vector3(2f, 0f, 1f), Vector3.Zero], 0.6f))
                        .SetLoops(-1, LoopType.Yoyo);
                    break;
            }
        }

        // Runs 120 steps of 1/60 s, two seconds of engine time, so the tweens' first frames stay
        // out of the measurement.
        for (var i = 0; i < 120; i++)
        {
            _engine.Step(1.0 / 60.0);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void Frame() => _engine.Step(1.0 / 60.0);
}
