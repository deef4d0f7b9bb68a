using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Characters;

/// <summary>
/// Assembles a skinned part (head, top, bottom, shoes) from primitives placed in the bind pose: each
/// piece names the bones it may follow and <see cref="SkinWeights"/> paints its vertices. The result is
/// weighted to every deforming bone of <see cref="RoleRig"/>, named so the costume code finds them in any skeleton.
/// </summary>
public sealed class SkinnedPartBuilder
{
    private readonly MeshBuilder _builder = new();
    private readonly List<(int Start, int End, string[] Bones)> _pieces = [];

    public int TriangleCount => _builder.TriangleCount;

    /// <summary>
    /// Adds <paramref name="shape"/> scaled, turned by <paramref name="euler"/> degrees and centred at
    /// <paramref name="at"/>, following <paramref name="bones"/>. Fabric pieces show the part texture's
    /// pattern (tinted by <paramref name="color"/>, usually white); the others show <paramref name="color"/> alone.
    /// </summary>
    public SkinnedPartBuilder Add(Mesh shape, Vector3 at, Color color, string[] bones, Vector3? euler = null, Vector3? scale = null, SurfaceMask mask = SurfaceMask.None, bool fabric = false)
    {
        var place = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(euler ?? Vector3.Zero)) * Matrix4x4.CreateTranslation(at);
        return Add(shape, place, color, bones, mask, fabric);
    }

    /// <summary>Adds <paramref name="shape"/> placed by <paramref name="place"/> (a row-vector matrix).</summary>
    public SkinnedPartBuilder Add(Mesh shape, Matrix4x4 place, Color color, string[] bones, SurfaceMask mask = SurfaceMask.None, bool fabric = false)
    {
        var start = _builder.VertexCount;
        _builder.Append(shape, place, color, mask == SurfaceMask.None ? null : mask, uvRect: fabric ? PartTextures.FabricHalf : PartTextures.PlainWhite);
        _pieces.Add((start, _builder.VertexCount, bones));
        return this;
    }

    /// <summary>A tube from <paramref name="from"/> to <paramref name="to"/>, its radius going from <paramref name="r0"/> to <paramref name="r1"/>.</summary>
    public SkinnedPartBuilder Tube(Vector3 from, Vector3 to, float r0, float r1, Color color, string[] bones, int segments = 8, SurfaceMask mask = SurfaceMask.None, bool fabric = false)
    {
        var axis = to - from;
        var length = axis.Length();
        var shape = Primitives.Cylinder(r0, length, segments: segments, topRadius: r1);
        var turn = Turn(Vector3.UnitY, Vector3.Normalize(axis));
        return Add(shape, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) / 2f), color, bones, mask, fabric);
    }

    /// <summary>Makes the skinned mesh. Every vertex has weights, so the mesh is checked whole here.</summary>
    public SkinnedMesh Build(string name)
    {
        var mesh = _builder.Build(name);
        var weights = new BoneWeight[mesh.vertexCount];
        var vertices = mesh.vertices;
        foreach (var (start, end, bones) in _pieces)
        {
            for (var v = start; v < end; v++)
            {
                weights[v] = SkinWeights.At(vertices[v], bones);
            }
        }

        var bindposes = RoleRig.Deforming.Select(b => Matrix4x4.CreateTranslation(-RoleRig.BindPosition(b.Key))).ToArray();
        return new SkinnedMesh(mesh, weights, bindposes, [.. RoleRig.Deforming.Select(b => b.ObjectName)]);
    }

    /// <summary>The shortest rotation carrying direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var dot = Vector3.Dot(from, to);
        if (dot > 0.9999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
