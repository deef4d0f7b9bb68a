using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Bench.Particles;

/// <summary>
/// One headless frame of the weather and the small effects in full swing: rain and snow over a house, a few
/// sparkles and a puff, each stepped and written into its mesh for a tilted main camera.
/// </summary>
[MemoryDiagnoser]
public class ParticleFrameBench
{
    private GameEngine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new GameEngine(new ManualClock());
        var camera = _engine.CreateObject("camera");
        camera.tag = "MainCamera";
        camera.transform.position = new Vector3(0f, 12f, -12f);
        camera.transform.localEulerAngles = new Vector3(45f, 0f, 0f);
        camera.AddComponent<Camera>();
        _engine.Instantiate(ParticlePresets.Rain(new Vector2(20f, 16f)));
        _engine.Instantiate(ParticlePresets.Snow(new Vector2(20f, 16f)));
        for (var i = 0; i < 4; i++)
        {
            _engine.Instantiate(ParticlePresets.Sparkles(seed: i)).transform.position = new Vector3(i * 2f, 1f, 0f);
        }

        var puff = _engine.Instantiate(ParticlePresets.Puff());
        puff.GetComponent<ParticleSystem>()!.loop = true;

        // Past the longest life (snow, about 11 s) the counts hold steady.
        for (var i = 0; i < 60 * 12; i++)
        {
            _engine.Step(1.0 / 60.0);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void Frame() => _engine.Step(1.0 / 60.0);
}
