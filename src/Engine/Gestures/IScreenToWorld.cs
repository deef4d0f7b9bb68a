using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>
/// Anything that can turn a screen point into a ray into the world: the main camera, or a stand-in in tests.
/// Gestures and the drag camera use it to take fingers from the screen into the house.
/// </summary>
public interface IScreenToWorld
{
    /// <summary>
    /// The ray from the camera through <paramref name="screenPosition"/>, given in window pixels with the
    /// origin at the top left (as the input layer reports the mouse). The direction need not be normalised.
    /// </summary>
    (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screenPosition);
}
