using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Bench.Render;

/// <summary>A stand-in for a character walking a loop through its room: it moves and turns every frame, so it is never merged.</summary>
public sealed class Walker : MonoBehaviour
{
    private float _time;

    public Vector3 centre { get; set; }

    public float radius { get; set; } = 1.5f;

    /// <summary>Where a walker of this loop stands after <paramref name="seconds"/>, and which way it faces; shared with the raw loop.</summary>
    public static Matrix4x4 Placement(Vector3 centre, float radius, float seconds)
    {
        var angle = seconds * 0.6f;
        var position = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
        return Matrix4x4.CreateRotationY(-angle) * Matrix4x4.CreateTranslation(position);
    }

    protected override void Update()
    {
        _time += Engine!.Time.deltaTime;
        var placement = Placement(centre, radius, _time);
        transform.localPosition = placement.Translation;
        transform.localRotation = Quaternion.CreateFromRotationMatrix(placement);
    }
}
