/*
 * Times the bending of a tube bound to a chain of bones, alone and within a whole engine step.
 * SetUp places the bones at rest and takes the bind poses from them before anything turns them,
 * then hands mesh and bones to the renderer. Both benchmarks call Pose first, which advances a
 * shared frame counter, so their figures include the cost of turning the bones.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Bench.Motion;

/// <summary>
/// CPU skinning of a character-sized mesh: 1,500 vertices on a chain of 20 bones, each vertex shared by
/// two neighbouring bones. Budget: about 20 µs a frame for <see cref="Skin"/>, nothing allocated.
/// <see cref="SkinAndPublish"/> adds handing the result to the drawn mesh, which copies the arrays.
/// </summary>
[MemoryDiagnoser]
public class SkinningBenchmarks
{
    private const int Rings = 20;
    private const int PerRing = 75;

    private GameEngine _engine = null!;
    private SkinnedMeshRenderer _renderer = null!;
    private Transform[] _bones = null!;
    private int _frame;

    [GlobalSetup]
    public void SetUp()
    {
        _engine = new GameEngine(new ManualClock());
        var root = _engine.CreateObject("character");
        _bones = new Transform[Rings];
        var parent = root.transform;
        for (var b = 0; b < Rings; b++)
        {
            _bones[b] = new GameObject($"bone {b}", parent).transform;
            _bones[b].localPosition = b == 0 ? Vector3.Zero : new Vector3(0f, 0.1f, 0f);
            parent = _bones[b];
        }

        var body = new GameObject("body", root.transform);
        // Inactive while it is put together, so the renderer is activated only once it has its
        // mesh and bones.
        body.SetActive(false);
        _renderer = body.AddComponent<SkinnedMeshRenderer>();
        _renderer.sharedMesh = Tube(SkinnedMesh.BindPoses(body.transform, _bones));
        _renderer.bones = _bones;
        body.SetActive(true);
        // A missing skinned mesh gives a null count, which also differs from 1,500 and stops the
        // run.
        if (_renderer.skinnedMesh?.vertexCount != Rings * PerRing)
        {
            throw new InvalidOperationException("The character was not skinned at set-up.");
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _engine.Dispose();

    [Benchmark]
    public bool Skin()
    {
        Pose();
        return _renderer.Skin();
    }

    [Benchmark]
    public void SkinAndPublish()
    {
        Pose();
        _engine.Step(1 / 60.0);
    }

    // A walk-like sway, different every call so nothing is skipped as unmoved.
    private void Pose()
    {
        _frame++;
        // Bone 0 stays still; the small turns of the others add up along the chain, as each bone
        // is the parent of the next.
        for (var b = 1; b < _bones.Length; b++)
        {
            _bones[b].localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin((_frame * 0.1f) + b) * 0.05f);
        }
    }

    private static SkinnedMesh Tube(Matrix4x4[] bindposes)
    {
        var builder = new MeshBuilder();
        var weights = new List<BoneWeight>();
        for (var r = 0; r < Rings; r++)
        {
            for (var i = 0; i < PerRing; i++)
            {
                var angle = i * MathF.Tau / PerRing;
                var normal = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                builder.AddVertex((normal * 0.2f) + new Vector3(0f, (r * 0.1f) + 0.05f, 0f), normal, Color.white);
                // Ring r lies midway between bones r and r + 1 (ring 3 at 0.35, bones at 0.3 and
                // 0.4), hence the even blend. The last ring has no next bone.
                weights.Add(r + 1 < Rings ? BoneWeight.Blend(r, r + 1, 0.5f) : BoneWeight.Single(r));
            }
        }

        for (var r = 0; r < Rings - 1; r++)
        {
            for (var i = 0; i < PerRing; i++)
            {
                var a = (r * PerRing) + i;
                // The remainder closes the tube: for i = 74 the neighbour is the ring's vertex 0.
                var b = (r * PerRing) + ((i + 1) % PerRing);
                builder.AddTriangle(a, a + PerRing, b + PerRing);
                builder.AddTriangle(a, b + PerRing, b);
            }
        }

        return new SkinnedMesh(builder.Build("tube"), [.. weights], bindposes);
    }
}
