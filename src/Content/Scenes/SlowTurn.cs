using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Content.Scenes;

/// <summary>Turns its object about the vertical axis at a steady pace of game time, as a display piece does.</summary>
public sealed class SlowTurn : MonoBehaviour
{
    private float _angle;

    /// <summary>Degrees per second; positive turns clockwise seen from above.</summary>
    public float degreesPerSecond { get; set; } = 20f;

    protected override void Start() => _angle = transform.localEulerAngles.Y;

    protected override void Update()
    {
        // Kept as one angle rather than many small rotations, so hours of turning never drift off level.
        _angle = (_angle + (degreesPerSecond * Engine!.Time.deltaTime)) % 360f;
        transform.localEulerAngles = new Vector3(0f, _angle, 0f);
    }
}
