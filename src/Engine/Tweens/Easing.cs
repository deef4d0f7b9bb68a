/*
 * Maps a tween's linear progress to eased progress with one closed formula per Ease value.
 * Evaluate settles both ends itself and passes only values strictly between 0 and 1 to the
 * formulas, two of which live in InOutBack and OutBounce. Nothing is stored, so calls are
 * independent and may come in any order.
 */
namespace Housewarm.Engine.Tweens;

/// <summary>
/// The easing curves. Every built-in curve gives exactly 0 at the start and exactly 1 at the end, so a tween
/// lands on its target without float noise; in between, Back and Elastic may leave the 0..1 range.
/// </summary>
public static class Easing
{
    private const float HalfPi = MathF.PI / 2f;
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;

    /// <summary>The eased progress for linear progress <paramref name="t"/> (0..1).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        // OutElastic's formula alone would give about 1.0005 at t = 1, so the end is returned
        // directly.
        if (t >= 1f)
        {
            return 1f;
        }

        // An undefined ease throws only here, strictly between the ends.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (Square((-2f * t) + 2f) / 2f),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (Cube((-2f * t) + 2f) / 2f),
            Ease.InBack => ((Overshoot + 1f) * t * t * t) - (Overshoot * t * t),
            Ease.OutBack => 1f + ((Overshoot + 1f) * Cube(t - 1f)) + (Overshoot * Square(t - 1f)),
            Ease.InOutBack => InOutBack(t),
            Ease.OutElastic => (MathF.Pow(2f, -10f * t) * MathF.Sin(((10f * t) - 0.75f) * ElasticPeriod)) + 1f,
            Ease.OutBounce => OutBounce(t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    /// <summary>
    /// Both halves meet at 0.5; early on the result dips below zero, to about -0.1 at t = 0.25.
    /// </summary>
    private static float InOutBack(float t) => t < 0.5f
        ? Square(2f * t) * (((InOutOvershoot + 1f) * 2f * t) - InOutOvershoot) / 2f
        : ((Square((2f * t) - 2f) * (((InOutOvershoot + 1f) * ((t * 2f) - 2f)) + InOutOvershoot)) + 2f) / 2f;

    private static float OutBounce(float t)
    {
        // n equals d squared, which makes neighbouring arcs meet at 1; changing one alone would
        // make the curve jump.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            // Centres the arc on its lowest point: t = 1.5 / 2.75 becomes 0 and yields 0.75.
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }

    private static float Square(float x) => x * x;

    /// <summary>
    /// Keeps the sign of x, which OutBack needs for its negative t - 1.
    /// </summary>
    private static float Cube(float x) => x * x * x;
}
