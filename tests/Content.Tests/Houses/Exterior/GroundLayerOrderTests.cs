using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Tests.Houses.Exterior;

/// <summary>
/// The camera looks down on the ground, so its merged mesh must lay each layer before the ones beneath it: a
/// lower layer drawn first is shaded and then painted over, which on software GL costs a full extra pass of the lawn.
/// </summary>
public class GroundLayerOrderTests
{
    public static TheoryData<int> Houses => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Houses))]
    public void No_upward_face_of_the_ground_is_drawn_before_a_higher_one_over_it(int mapId)
    {
        using var fixture = ExteriorFixture.Shipped(mapId);
        var ground = fixture.Result.Batch.Renderers.Single(r => r.sharedMaterial == fixture.Result.Materials.Ground);

        var faces = UpwardFaces(ground).ToList();
        var wrong = new List<string>();
        for (var i = 0; i < faces.Count && wrong.Count < 5; i++)
        {
            for (var j = i + 1; j < faces.Count && wrong.Count < 5; j++)
            {
                if (faces[j].Height > faces[i].Height + 0.0005f && Overlap(faces[i], faces[j]))
                {
                    wrong.Add($"face {i} at y {faces[i].Height:F3} before face {j} at y {faces[j].Height:F3} over it");
                }
            }
        }

        Assert.True(faces.Count > 0, "the ground has no upward faces");
        Assert.True(wrong.Count == 0, $"House {mapId}: {string.Join("; ", wrong)}");
    }

    // Each nearly level, upward-facing triangle in draw order: its height and its extent on the ground.
    private static IEnumerable<(float Height, Vector2 Min, Vector2 Max)> UpwardFaces(MeshRenderer renderer)
    {
        var mesh = renderer.mesh!;
        var matrix = renderer.transform.localToWorldMatrix;
        var v = mesh.vertices.ToArray();
        var t = mesh.triangles.ToArray();
        var n = mesh.normals.ToArray();
        for (var i = 0; i < t.Length; i += 3)
        {
            var a = Vector3.Transform(v[t[i]], matrix);
            var b = Vector3.Transform(v[t[i + 1]], matrix);
            var c = Vector3.Transform(v[t[i + 2]], matrix);
            // The merged ground is neither turned nor scaled, so its normals are the world's.
            var up = (n[t[i]].Y + n[t[i + 1]].Y + n[t[i + 2]].Y) / 3f;
            if (up > 0.99f)
            {
                var min = Vector2.Min(Flat(a), Vector2.Min(Flat(b), Flat(c)));
                var max = Vector2.Max(Flat(a), Vector2.Max(Flat(b), Flat(c)));
                yield return ((a.Y + b.Y + c.Y) / 3f, min, max);
            }
        }
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    // Overlapping by more than a sliver: faces that only touch along an edge hide nothing of each other.
    private static bool Overlap((float Height, Vector2 Min, Vector2 Max) x, (float Height, Vector2 Min, Vector2 Max) y) =>
        MathF.Min(x.Max.X, y.Max.X) - MathF.Max(x.Min.X, y.Min.X) > 0.01f &&
        MathF.Min(x.Max.Y, y.Max.Y) - MathF.Max(x.Min.Y, y.Min.Y) > 0.01f;
}
