using System.Numerics;
using System.Runtime.CompilerServices;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Physics;

/// <summary>
/// A bounding-box tree over a mesh's triangles, in the mesh's own space, so a ray tests a handful of
/// triangles instead of all of them. Built on first use and shared by every collider of that mesh
/// (furniture of one kind shares one); rebuilt when the mesh's geometry changes.
/// </summary>
internal sealed class MeshBvh
{
    private const int LeafSize = 4;
    private const int MaxDepth = 64;
    private static readonly ConditionalWeakTable<Mesh, MeshBvh> Cache = new();

    private readonly Vector3[] _positions;
    private readonly int[] _indices;
    private readonly int[] _order;
    private readonly Node[] _nodes;

    private MeshBvh(Mesh mesh)
    {
        Version = mesh.Version;
        _positions = mesh.vertices.ToArray();
        _indices = mesh.triangles.ToArray();
        var count = _indices.Length / 3;
        _order = new int[count];
        for (var i = 0; i < count; i++)
        {
            _order[i] = i;
        }

        var nodes = new List<Node>();
        if (count > 0)
        {
            Build(nodes, 0, count, 1);
        }

        _nodes = [.. nodes];
    }

    /// <summary>The mesh version this tree was built from.</summary>
    public int Version { get; }

    public bool IsEmpty => _nodes.Length == 0;

    /// <summary>The box around every triangle; meaningless when <see cref="IsEmpty"/>.</summary>
    public Bounds Bounds => IsEmpty ? default : Bounds.FromMinMax(_nodes[0].Min, _nodes[0].Max);

    /// <summary>The tree for <paramref name="mesh"/>'s current geometry.</summary>
    public static MeshBvh For(Mesh mesh)
    {
        if (Cache.TryGetValue(mesh, out var tree) && tree.Version == mesh.Version)
        {
            return tree;
        }

        tree = new MeshBvh(mesh);
        Cache.AddOrUpdate(mesh, tree);
        return tree;
    }

    /// <summary>The nearest triangle the ray meets within <paramref name="maxDistance"/> (in multiples of <paramref name="direction"/>).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, bool twoSided, out float distance, out int triangle)
    {
        distance = maxDistance;
        triangle = -1;
        if (IsEmpty)
        {
            return false;
        }

        Span<int> stack = stackalloc int[MaxDepth * 2];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            ref readonly var node = ref _nodes[stack[--top]];
            if (!RaySlab.Enter(origin, direction, node.Min, node.Max, distance, out _))
            {
                continue;
            }

            if (node.Count == 0)
            {
                stack[top++] = node.Right;
                stack[top++] = node.Left;
                continue;
            }

            for (var i = node.Start; i < node.Start + node.Count; i++)
            {
                var t = _order[i];
                var (a, b, c) = Corners(t);
                if (TriangleRay.Intersect(origin, direction, a, b, c, twoSided, out var d) && d <= distance)
                {
                    distance = d;
                    triangle = t;
                }
            }
        }

        return triangle >= 0;
    }

    /// <summary>The outward normal of triangle <paramref name="triangle"/>, not normalised.</summary>
    public Vector3 FaceNormal(int triangle)
    {
        var (a, b, c) = Corners(triangle);
        return Vector3.Cross(b - a, c - a);
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (_positions[_indices[triangle * 3]], _positions[_indices[(triangle * 3) + 1]], _positions[_indices[(triangle * 3) + 2]]);

    // Splits the triangles at the median of their centres along the longest side of their box.
    private int Build(List<Node> nodes, int start, int count, int depth)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        var centreMin = min;
        var centreMax = max;
        for (var i = start; i < start + count; i++)
        {
            var (a, b, c) = Corners(_order[i]);
            min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
            max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
            var centre = (a + b + c) / 3f;
            centreMin = Vector3.Min(centreMin, centre);
            centreMax = Vector3.Max(centreMax, centre);
        }

        var index = nodes.Count;
        nodes.Add(new Node { Min = min, Max = max, Start = start, Count = count });
        if (count <= LeafSize || depth >= MaxDepth)
        {
            return index;
        }

        var spread = centreMax - centreMin;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        var keys = new float[count];
        for (var i = 0; i < count; i++)
        {
            var (a, b, c) = Corners(_order[start + i]);
            keys[i] = (a[axis] + b[axis] + c[axis]) / 3f;
        }

        keys.AsSpan().Sort(_order.AsSpan(start, count));
        var half = count / 2;
        var left = Build(nodes, start, half, depth + 1);
        var right = Build(nodes, start + half, count - half, depth + 1);
        nodes[index] = new Node { Min = min, Max = max, Left = left, Right = right };
        return index;
    }

    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Start;
        public int Count;
        public int Left;
        public int Right;
    }
}
