using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// Places the carousel's camera so that every member, on every stand, shows whole in its picture: the camera
/// keeps its angle and backs away from the carousel's centre until the corners of each member's box fall
/// inside the picture, a margin in from every edge.
/// </summary>
public static class CarouselFraming
{
    private const float Step = 0.05f;
    private const float Farthest = 25f;

    /// <summary>Called once as the carousel is built, after the camera has its angle and its picture; returns the distance chosen.</summary>
    public static float Fit(Camera camera, Vector3 target, IReadOnlyList<Vector3> corners, float margin)
    {
        var back = -camera.transform.forward;
        for (var distance = Step; distance <= Farthest; distance += Step)
        {
            camera.transform.position = target + (back * distance);
            if (corners.All(c => Shows(camera.WorldToViewportPoint(c), margin)))
            {
                return distance;
            }
        }

        throw new InvalidOperationException($"The carousel's members do not fit its picture from up to {Farthest} units away.");
    }

    /// <summary>Whether a viewport point lies in front of the camera and inside the picture less <paramref name="margin"/> at each edge.</summary>
    public static bool Shows(Vector3 viewport, float margin) =>
        viewport.Z > 0f && viewport.X >= margin && viewport.X <= 1f - margin && viewport.Y >= margin && viewport.Y <= 1f - margin;

    /// <summary>The eight corners of a member's box standing at <paramref name="foot"/>.</summary>
    public static IEnumerable<Vector3> Corners(Vector3 foot, Vector3 size)
    {
        for (var i = 0; i < 8; i++)
        {
            yield return foot + new Vector3(((i & 1) - 0.5f) * size.X, ((i >> 1) & 1) * size.Y, (((i >> 2) & 1) - 0.5f) * size.Z);
        }
    }
}
