namespace Housewarm.Engine.Gestures;

/// <summary>Frame-rate independent easing towards a target, for camera moves.</summary>
public static class Smoothing
{
    /// <summary>
    /// The share (0..1) of the remaining distance to cover in a frame of <paramref name="deltaTime"/> seconds
    /// with <paramref name="dampening"/>: higher is snappier; 0 or less means no smoothing (all at once).
    /// The same total happens in the same time at any frame rate.
    /// </summary>
    public static float DampenFactor(float dampening, float deltaTime)
    {
        if (dampening <= 0f || !float.IsFinite(dampening))
        {
            return 1f;
        }

        return deltaTime <= 0f ? 0f : 1f - MathF.Exp(-dampening * deltaTime);
    }
}
