using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Bench.Motion;

/// <summary>
/// Ray casts at a full house's size: floors and walls of 6 rooms as boxes, and 150 pieces of furniture
/// as mesh colliders of about 300 triangles each. The building ghost and the drag camera cast once or
/// twice a frame, so a cast should cost a few microseconds and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class RaycastBenchmarks
{
    private GameEngine _engine = null!;
    private Ray[] _rays = null!;
    private int _next;

    [GlobalSetup]
    public void SetUp()
    {
        _engine = new GameEngine(new ManualClock());
        for (var room = 0; room < 6; room++)
        {
            var origin = new Vector3((room % 3) * 8f, 0f, (room / 3) * 8f);
            Box($"floor {room}", origin, new Vector3(8f, 0f, 8f));
            Box($"wall {room}", origin + new Vector3(0f, 1.5f, 4f), new Vector3(8f, 3f, 0.2f));
            Box($"side wall {room}", origin + new Vector3(-4f, 1.5f, 0f), new Vector3(0.2f, 3f, 8f));
        }

        var piece = Lumpy(12);
        var random = new Random(3);
        for (var i = 0; i < 150; i++)
        {
            var obj = _engine.CreateObject($"piece {i}");
            obj.transform.position = new Vector3((float)random.NextDouble() * 24f - 4f, 0.5f, (float)random.NextDouble() * 16f - 4f);
            obj.transform.localEulerAngles = new Vector3(0f, random.Next(4) * 90f, 0f);
            obj.AddComponent<MeshCollider>().sharedMesh = piece;
        }

        // Rays from a camera above the house, looking down at an angle, through a spread of screen points.
        _rays = new Ray[256];
        for (var i = 0; i < _rays.Length; i++)
        {
            var target = new Vector3((float)random.NextDouble() * 24f - 4f, 0f, (float)random.NextDouble() * 16f - 4f);
            _rays[i] = new Ray(new Vector3(8f, 14f, -12f), target - new Vector3(8f, 14f, -12f));
        }

        if (!_engine.Raycast(_rays[0], out _))
        {
            throw new InvalidOperationException("The benchmark rays should hit the house.");
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _engine.Dispose();

    [Benchmark]
    public bool Raycast()
    {
        _next = (_next + 1) & 255;
        return _engine.Raycast(_rays[_next], out _, 999f);
    }

    private void Box(string name, Vector3 position, Vector3 size)
    {
        var obj = _engine.CreateObject(name);
        obj.transform.position = position;
        obj.AddComponent<BoxCollider>().size = size;
    }

    // A rounded lump of 2 × n × n triangles, about a piece of furniture's size and count.
    private static Mesh Lumpy(int n)
    {
        var builder = new MeshBuilder();
        for (var lat = 0; lat <= n; lat++)
        {
            for (var lon = 0; lon <= n; lon++)
            {
                var theta = lat * MathF.PI / n;
                var phi = lon * MathF.Tau / n;
                var p = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi)) * 0.6f;
                builder.AddVertex(p, Vector3.Normalize(p), Color.white);
            }
        }

        for (var lat = 0; lat < n; lat++)
        {
            for (var lon = 0; lon < n; lon++)
            {
                var a = (lat * (n + 1)) + lon;
                var b = a + n + 1;
                builder.AddTriangle(a, b, a + 1);
                builder.AddTriangle(a + 1, b, b + 1);
            }
        }

        return builder.Build("lump");
    }
}
