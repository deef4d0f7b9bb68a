using System.Numerics;

namespace Housewarm.Engine.Tweens;

/// <summary>
/// Moves a transform's world position from where it is when the tween starts through each way point in turn,
/// at an even speed. With a look-ahead the transform also turns to face the point a little further along.
/// Relative: the way points are offsets from the start position.
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Transform _transform;
    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly int _resolution;
    private PathCurve? _curve;
    private float _lookAhead = -1f;

    internal PathTween(Transform transform, IReadOnlyList<Vector3> points, float duration, PathType type, int resolution)
        : base(duration, DefaultEase)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0)
        {
            throw new ArgumentException("A path needs at least one way point.", nameof(points));
        }

        _transform = transform;
        _points = [.. points];
        _type = type;
        _resolution = resolution;
    }

    /// <summary>
    /// Turns the transform to face the point <paramref name="lookAhead"/> (a fraction of the path, e.g. 0.01)
    /// ahead of where it is; a negative value turns this off.
    /// </summary>
    public PathTween SetLookAhead(float lookAhead)
    {
        _lookAhead = lookAhead;
        return this;
    }

    private protected override void OnBegin()
    {
        var start = _transform.position;
        var nodes = new Vector3[_points.Length + 1];
        nodes[0] = start;
        for (var i = 0; i < _points.Length; i++)
        {
            nodes[i + 1] = IsRelative ? start + _points[i] : _points[i];
        }

        _curve = new PathCurve(nodes, _type, _resolution);
    }

    private protected override void Apply(float eased, int increments)
    {
        var curve = _curve!;
        var shift = increments == 0 ? Vector3.Zero : (curve.PointAt(curve.Length) - curve.PointAt(0f)) * increments;
        var here = curve.PointAt(eased * curve.Length);
        _transform.position = here + shift;
        if (_lookAhead < 0f || curve.Length <= 0f)
        {
            return;
        }

        // Near the end there is nothing ahead: keep the heading from a little behind instead.
        var ahead = curve.PointAt(Math.Min(eased + _lookAhead, 1f) * curve.Length);
        var direction = ahead - here;
        if (direction.LengthSquared() < 1e-10f)
        {
            direction = here - curve.PointAt(Math.Max(eased - Math.Max(_lookAhead, 0.001f), 0f) * curve.Length);
        }

        if (direction.LengthSquared() >= 1e-10f)
        {
            _transform.rotation = Transform.LookRotation(direction, Vector3.UnitY);
        }
    }
}
