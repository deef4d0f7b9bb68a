using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>Several fingers moving as one: their centre and its movement. Used by the drag camera.</summary>
public static class FingerGroup
{
    /// <summary>The mean screen position of the fingers; zero for none.</summary>
    public static Vector2 GetScreenCenter(IReadOnlyList<Finger> fingers) => Mean(fingers, last: false);

    /// <summary>The mean of where the fingers were last frame.</summary>
    public static Vector2 GetLastScreenCenter(IReadOnlyList<Finger> fingers) => Mean(fingers, last: true);

    /// <summary>How far the fingers' centre moved in the world this frame at <paramref name="depth"/>; zero for no fingers.</summary>
    public static Vector3 GetWorldDelta(IReadOnlyList<Finger> fingers, ScreenToWorldDepth depth, IScreenToWorld camera) =>
        fingers.Count == 0 ? Vector3.Zero : depth.WorldDelta(camera, GetLastScreenCenter(fingers), GetScreenCenter(fingers));

    private static Vector2 Mean(IReadOnlyList<Finger> fingers, bool last)
    {
        if (fingers.Count == 0)
        {
            return Vector2.Zero;
        }

        var sum = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++)
        {
            sum += last ? fingers[i].LastScreenPosition : fingers[i].ScreenPosition;
        }

        return sum / fingers.Count;
    }
}
