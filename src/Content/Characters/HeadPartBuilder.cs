using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Characters;

/// <summary>
/// Assembles a part that hangs on the head (face, eyes, hair, glasses) in the FACE bone's space, the
/// head's centre at the origin. Features laid on the face follow its curve: they sit on the skin and
/// turn with it.
/// </summary>
public sealed class HeadPartBuilder
{
    private readonly MeshBuilder _builder = new();

    public int TriangleCount => _builder.TriangleCount;

    /// <summary>Adds <paramref name="shape"/> scaled, then turned by <paramref name="euler"/> degrees, then centred at <paramref name="at"/>.</summary>
    public HeadPartBuilder Add(Mesh shape, Vector3 at, Color color, Vector3? euler = null, Vector3? scale = null, SurfaceMask mask = SurfaceMask.None) =>
        Add(shape, Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(euler ?? Vector3.Zero)) * Matrix4x4.CreateTranslation(at), color, mask);

    public HeadPartBuilder Add(Mesh shape, Matrix4x4 place, Color color, SurfaceMask mask = SurfaceMask.None)
    {
        _builder.Append(shape, place, color, mask == SurfaceMask.None ? null : mask);
        return this;
    }

    /// <summary>
    /// A flat feature on the face at (<paramref name="x"/>, <paramref name="y"/>) from the head's centre:
    /// <paramref name="shape"/> is laid with its z on the skin's normal and rolled <paramref name="roll"/> degrees.
    /// </summary>
    public HeadPartBuilder OnFace(Mesh shape, float x, float y, Vector3 scale, Color color, float roll = 0f, float lift = 0.004f, SurfaceMask mask = SurfaceMask.None)
    {
        var at = HeadModel.OnFace(x, y, lift);
        var s = HeadModel.Scale;
        var normal = Vector3.Normalize(new Vector3(at.X / (s.X * s.X), at.Y / (s.Y * s.Y), at.Z / (s.Z * s.Z)));
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -roll * MathF.PI / 180f) * SkinnedPartBuilder.Turn(Vector3.UnitZ, normal);
        return Add(shape, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at), color, mask);
    }

    public Mesh Build(string name) => _builder.Build(name);
}
