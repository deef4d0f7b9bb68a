namespace Housewarm.Engine.Audio;

/// <summary>The gain a positioned source gets at a distance, by its roll-off mode. Evaluated once per voice per frame.</summary>
public static class DistanceRolloff
{
    /// <summary>
    /// The gain from 0 to 1 at <paramref name="distance"/>. A maximum below the minimum is raised to it.
    /// </summary>
    public static float Gain(AudioRolloffMode mode, float distance, float minDistance, float maxDistance, RolloffCurve? curve = null)
    {
        distance = float.IsNaN(distance) ? 0f : Math.Max(0f, distance);
        minDistance = Math.Max(0f, minDistance);
        maxDistance = Math.Max(minDistance, maxDistance);
        switch (mode)
        {
            case AudioRolloffMode.Custom:
                var t = maxDistance > 0f ? distance / maxDistance : (distance > 0f ? 1f : 0f);
                return (curve ?? RolloffCurve.Linear).Evaluate(Math.Min(t, 1f));
            case AudioRolloffMode.Linear:
                if (distance <= minDistance)
                {
                    return 1f;
                }

                return distance >= maxDistance ? 0f : (maxDistance - distance) / (maxDistance - minDistance);
            default:
                if (distance <= minDistance)
                {
                    return 1f;
                }

                // Past the maximum the level holds: far sounds stay faintly audible, as in most engines.
                return minDistance > 0f ? minDistance / Math.Min(distance, maxDistance) : 0f;
        }
    }
}
