using System.Numerics;
using Housewarm.Engine.Gestures;

namespace Housewarm.Engine.Tests.Gestures;

/// <summary>
/// A pinhole camera for tests, built on its transform: <see cref="Focal"/> pixels from the eye to the
/// screen, the window centre on the view axis, screen y down. Looking straight down from height h, one
/// pixel on screen is h / Focal world units on the floor.
/// </summary>
internal sealed class TopDownCamera : MonoBehaviour, IScreenToWorld
{
    public const float Focal = 100f;
    public static readonly Vector2 Center = new(640, 360);

    /// <summary>Points the camera straight down, with the top of the screen towards +Z.</summary>
    public void LookDown() => transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    public (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screenPosition)
    {
        var offset = (screenPosition - Center) / Focal;
        return (transform.position, transform.forward + (transform.right * offset.X) - (transform.up * offset.Y));
    }
}
