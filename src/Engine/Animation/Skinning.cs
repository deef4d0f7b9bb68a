using System.Numerics;

namespace Housewarm.Engine.Animation;

/// <summary>
/// Linear blend skinning on the CPU: each vertex is carried by the weighted sum of its bones' skin
/// matrices (bind pose × bone now × back into the mesh's space). Writes into buffers the caller owns,
/// so a frame of skinning allocates nothing.
/// </summary>
internal static class Skinning
{
    /// <summary>
    /// Fills <paramref name="skin"/> with one matrix per bone. A missing or destroyed bone leaves its
    /// vertices where the bind pose put them.
    /// </summary>
    public static void SkinMatrices(ReadOnlySpan<Matrix4x4> bindposes, ReadOnlySpan<Transform?> bones, Matrix4x4 worldToMesh, Span<Affine> skin)
    {
        for (var b = 0; b < bindposes.Length; b++)
        {
            var bone = b < bones.Length ? bones[b] : null;
            skin[b] = new Affine(bone is not null && bone.IsAlive ? bindposes[b] * bone.localToWorldMatrix * worldToMesh : Matrix4x4.Identity);
        }
    }

    /// <summary>Moves every vertex (and its normal, when there are normals) by its bones' blended matrices.</summary>
    public static void Deform(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<BoneWeight> weights,
        ReadOnlySpan<Affine> skin,
        Span<Vector3> outPositions,
        Span<Vector3> outNormals)
    {
        var withNormals = normals.Length == positions.Length;
        for (var v = 0; v < positions.Length; v++)
        {
            ref readonly var w = ref weights[v];
            var m = skin[w.boneIndex0];

            // Most vertices of a low-poly character follow a single bone: skip the blend for them.
            if (w.weight0 < 1f)
            {
                m = m.Scaled(w.weight0);
                if (w.weight1 > 0f)
                {
                    m = m.PlusScaled(skin[w.boneIndex1], w.weight1);
                }

                if (w.weight2 > 0f)
                {
                    m = m.PlusScaled(skin[w.boneIndex2], w.weight2);
                }

                if (w.weight3 > 0f)
                {
                    m = m.PlusScaled(skin[w.boneIndex3], w.weight3);
                }
            }

            outPositions[v] = m.Point(positions[v]);
            if (withNormals)
            {
                var n = m.Direction(normals[v]);
                var lengthSquared = n.LengthSquared();
                outNormals[v] = lengthSquared > 1e-24f ? n / MathF.Sqrt(lengthSquared) : normals[v];
            }
        }
    }

    /// <summary>
    /// The rows of an affine matrix as SIMD vectors (row-vector convention: p' = x·X + y·Y + z·Z + T),
    /// so blending four bones and carrying a vertex are a few vector multiply-adds.
    /// </summary>
    internal readonly struct Affine
    {
        private readonly Vector4 _x;
        private readonly Vector4 _y;
        private readonly Vector4 _z;
        private readonly Vector4 _t;

        public Affine(in Matrix4x4 m)
            : this(new Vector4(m.M11, m.M12, m.M13, 0f), new Vector4(m.M21, m.M22, m.M23, 0f), new Vector4(m.M31, m.M32, m.M33, 0f), new Vector4(m.M41, m.M42, m.M43, 0f))
        {
        }

        private Affine(Vector4 x, Vector4 y, Vector4 z, Vector4 t)
        {
            _x = x;
            _y = y;
            _z = z;
            _t = t;
        }

        public Affine Scaled(float s) => new(_x * s, _y * s, _z * s, _t * s);

        public Affine PlusScaled(in Affine o, float s) => new(_x + (o._x * s), _y + (o._y * s), _z + (o._z * s), _t + (o._t * s));

        public Vector3 Point(Vector3 p) => AsVector3((_x * p.X) + (_y * p.Y) + (_z * p.Z) + _t);

        public Vector3 Direction(Vector3 d) => AsVector3((_x * d.X) + (_y * d.Y) + (_z * d.Z));

        private static Vector3 AsVector3(Vector4 v) => new(v.X, v.Y, v.Z);
    }
}
