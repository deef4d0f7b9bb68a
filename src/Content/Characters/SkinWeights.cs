using System.Numerics;
using Housewarm.Engine.Animation;

namespace Housewarm.Content.Characters;

/// <summary>
/// Paints bone weights from where a vertex stands: among the bones a piece may follow, the two whose
/// segments (joint to the next joint) lie nearest share the vertex, the nearer counting more, so cloth
/// bends smoothly round elbows, knees and the waist instead of tearing at a seam.
/// </summary>
public static class SkinWeights
{
    private const float Softness = 0.0006f; // m²: how far across a joint the blend reaches

    private static readonly Dictionary<string, (Vector3 From, Vector3 To)> Segments = BuildSegments();

    /// <summary>The index of every deforming bone in a part's bone list, which is <see cref="RoleRig.Deforming"/> in order.</summary>
    public static int IndexOf(string key)
    {
        for (var i = 0; i < RoleRig.Deforming.Count; i++)
        {
            if (RoleRig.Deforming[i].Key == key)
            {
                return i;
            }
        }

        throw new ArgumentException($"'{key}' is not a deforming bone.", nameof(key));
    }

    /// <summary>The weights of a vertex at <paramref name="position"/> (bind pose) following some of <paramref name="bones"/>.</summary>
    public static BoneWeight At(Vector3 position, IReadOnlyList<string> bones)
    {
        if (bones.Count == 1)
        {
            return BoneWeight.Single(IndexOf(bones[0]));
        }

        var (first, second) = (-1, -1);
        var (d1, d2) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < bones.Count; i++)
        {
            var (from, to) = Segments[bones[i]];
            var d = DistanceSquared(position, from, to);
            if (d < d1)
            {
                (second, d2) = (first, d1);
                (first, d1) = (i, d);
            }
            else if (d < d2)
            {
                (second, d2) = (i, d);
            }
        }

        var w1 = 1f / Square(d1 + Softness);
        var w2 = 1f / Square(d2 + Softness);
        return BoneWeight.Blend(IndexOf(bones[first]), IndexOf(bones[second]), w1 / (w1 + w2));
    }

    private static float Square(float v) => v * v;

    private static float DistanceSquared(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.DistanceSquared(p, a + (ab * t));
    }

    // A bone's segment runs from its joint to its first child's; the feet point to the toes.
    private static Dictionary<string, (Vector3 From, Vector3 To)> BuildSegments()
    {
        var segments = new Dictionary<string, (Vector3 From, Vector3 To)>(StringComparer.Ordinal);
        foreach (var bone in RoleRig.Deforming)
        {
            var from = RoleRig.BindPosition(bone.Key);
            var child = RoleRig.Bones.FirstOrDefault(b => b.Parent == bone.Key && b.Key != RoleRig.LClavicle && b.Key != RoleRig.RClavicle);
            var to = child is not null ? RoleRig.BindPosition(child.Key) : from + new Vector3(0f, -0.03f, 0.07f);
            segments[bone.Key] = (from, to);
        }

        return segments;
    }
}
