using System.Numerics;

namespace Housewarm.Game.guide;

/// <summary>
/// How the pointing finger sits for a target: turned so the hand comes from the side of the screen with more
/// room, and bobbing along the same diagonal.
/// </summary>
public readonly record struct FingerPose(float Rotation, Vector2 Bob)
{
    private const float SplitX = 0.7f;
    private const float SplitY = 0.3f;
    private const float BobDistance = 20f;

    /// <summary>The pose for a target at <paramref name="viewport"/> (0..1 across the screen, origin at the bottom left).</summary>
    public static FingerPose For(Vector2 viewport)
    {
        var left = viewport.X <= SplitX;
        var low = viewport.Y <= SplitY;
        return (left, low) switch
        {
            (true, true) => new FingerPose(90f, new Vector2(BobDistance, BobDistance)),
            (true, false) => new FingerPose(0f, new Vector2(BobDistance, -BobDistance)),
            (false, true) => new FingerPose(180f, new Vector2(-BobDistance, BobDistance)),
            (false, false) => new FingerPose(-90f, new Vector2(-BobDistance, -BobDistance)),
        };
    }
}
