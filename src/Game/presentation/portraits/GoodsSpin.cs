using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Game.presentation;

/// <summary>Turns a goods portrait about the vertical at a constant pace, a full turn every 30 seconds, on real time.</summary>
public sealed class GoodsSpin : MonoBehaviour
{
    public const float DegreesPerSecond = 360f / 30f;

    protected override void Update() =>
        transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180f * Engine!.Time.unscaledDeltaTime);
}
