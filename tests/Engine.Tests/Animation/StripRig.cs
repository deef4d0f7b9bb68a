using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Animation;

/// <summary>
/// A strip along X from 0 to 2, 0.2 high, skinned to two bones: Bone0 at the origin and its child Bone1
/// at x = 1. Columns at x ≤ 1 follow Bone0, the column at 1.5 is shared half and half, the end at 2 follows
/// Bone1. Normals face −Z. Vertex 2k is the bottom of column k, 2k + 1 its top.
/// </summary>
public sealed class StripRig : IDisposable
{
    public static readonly float[] Columns = [0f, 0.5f, 1f, 1.5f, 2f];

    /// <param name="dress">Changes the strip's mesh before it is skinned (masks, sub-meshes).</param>
    public StripRig(Action<Mesh>? dress = null)
    {
        Root = Engine.CreateObject("Character");
        Bone0 = new GameObject("Bone0", Root.transform).transform;
        Bone1 = new GameObject("Bone1", Bone0).transform;
        Bone1.localPosition = new Vector3(1f, 0f, 0f);
        var strip = new GameObject("Strip", Root.transform);
        strip.SetActive(false); // wired up before it wakes, as a loaded model would be
        Renderer = strip.AddComponent<SkinnedMeshRenderer>();
        var mesh = BuildMesh();
        dress?.Invoke(mesh);
        Mesh = new SkinnedMesh(mesh, [.. Columns.SelectMany(x => new[] { WeightAt(x), WeightAt(x) })], SkinnedMesh.BindPoses(strip.transform, [Bone0, Bone1]), ["Bone0", "Bone1"]);
        Renderer.sharedMesh = Mesh;
        Renderer.bones = [Bone0, Bone1];
        Renderer.material = new Material("skin", Color.white);
        strip.SetActive(true);
    }

    public GameEngine Engine { get; } = new(new ManualClock());

    public GameObject Root { get; }

    public Transform Bone0 { get; }

    public Transform Bone1 { get; }

    public SkinnedMeshRenderer Renderer { get; }

    public SkinnedMesh Mesh { get; }

    /// <summary>The skinned bottom vertex of the column at <paramref name="x"/>.</summary>
    public Vector3 Bottom(float x) => Renderer.skinnedVertices[2 * Array.IndexOf(Columns, x)];

    public Vector3 Top(float x) => Renderer.skinnedVertices[(2 * Array.IndexOf(Columns, x)) + 1];

    public void Dispose() => Engine.Dispose();

    private static BoneWeight WeightAt(float x) => x switch
    {
        <= 1f => BoneWeight.Single(0),
        < 2f => BoneWeight.Blend(0, 1, 0.5f),
        _ => BoneWeight.Single(1),
    };

    private static Mesh BuildMesh()
    {
        var builder = new MeshBuilder();
        foreach (var x in Columns)
        {
            builder.AddVertex(new Vector3(x, 0f, 0f), -Vector3.UnitZ, Color.white);
            builder.AddVertex(new Vector3(x, 0.2f, 0f), -Vector3.UnitZ, Color.white);
        }

        for (var k = 0; k < Columns.Length - 1; k++)
        {
            var a = 2 * k;
            builder.AddTriangle(a, a + 1, a + 3);
            builder.AddTriangle(a, a + 3, a + 2);
        }

        return builder.Build("strip");
    }
}
