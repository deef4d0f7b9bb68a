using System.Numerics;

namespace Housewarm.Engine.Tweens;

/// <summary>
/// A path through a list of nodes, walked by distance so that a path tween moves at an even speed.
/// Catmull-Rom curves pass through every node; the ends get mirrored ghost nodes so they leave and arrive
/// smoothly. Each segment is measured with <c>resolution</c> straight pieces when the path is built.
/// </summary>
internal sealed class PathCurve
{
    private readonly Vector3[] _nodes;
    private readonly PathType _type;
    private readonly int _resolution;

    // Distance along the path at each sample point: segment s, sample k sits at index s * resolution + k.
    private readonly float[] _lengths;

    public PathCurve(Vector3[] nodes, PathType type, int resolution)
    {
        if (nodes.Length < 2)
        {
            throw new ArgumentException("A path needs at least two points.", nameof(nodes));
        }

        _nodes = nodes;
        _type = type;
        _resolution = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        var segments = nodes.Length - 1;
        _lengths = new float[(segments * _resolution) + 1];
        var previous = nodes[0];
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = PointOnSegment((i - 1) / _resolution, (float)(((i - 1) % _resolution) + 1) / _resolution);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => _lengths[^1];

    /// <summary>The distance along the path at which node <paramref name="index"/> lies.</summary>
    public float DistanceOfNode(int index) => _lengths[index * _resolution];

    /// <summary>The point <paramref name="distance"/> along the path, clamped to its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= 0f || Length <= 0f)
        {
            return _nodes[0];
        }

        if (distance >= Length)
        {
            return _nodes[^1];
        }

        var hi = Array.BinarySearch(_lengths, distance);
        if (hi >= 0)
        {
            return PointAtSample(hi);
        }

        hi = ~hi;
        var lo = hi - 1;
        var span = _lengths[hi] - _lengths[lo];
        var fraction = span > 0f ? (distance - _lengths[lo]) / span : 0f;
        var segment = lo / _resolution;
        var local = ((lo % _resolution) + fraction) / _resolution;
        return PointOnSegment(segment, local);
    }

    private Vector3 PointAtSample(int sample)
    {
        var segment = Math.Min(sample / _resolution, _nodes.Length - 2);
        return PointOnSegment(segment, (float)(sample - (segment * _resolution)) / _resolution);
    }

    private Vector3 PointOnSegment(int segment, float t)
    {
        var p1 = _nodes[segment];
        var p2 = _nodes[segment + 1];
        if (t <= 0f)
        {
            return p1;
        }

        if (t >= 1f)
        {
            return p2;
        }

        if (_type == PathType.Linear)
        {
            return Vector3.Lerp(p1, p2, t);
        }

        var p0 = segment > 0 ? _nodes[segment - 1] : (2f * p1) - p2;
        var p3 = segment + 2 < _nodes.Length ? _nodes[segment + 2] : (2f * p2) - p1;
        return CatmullRom(p0, p1, p2, p3, t);
    }

    // The uniform Catmull-Rom spline: passes through p1 at t = 0 and p2 at t = 1.
    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1)
            + ((p2 - p0) * t)
            + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2)
            + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }
}
