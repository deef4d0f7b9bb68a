namespace Housewarm.Engine.UI;

/// <summary>A critically damped spring towards a target: no overshoot, arriving in about <c>smoothTime</c> seconds.</summary>
public static class SmoothDamp
{
    /// <summary>One step of <paramref name="dt"/> seconds; <paramref name="velocity"/> carries the speed between steps.</summary>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * exp;
        var result = target + ((change + temp) * exp);

        // Never pass the target.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = (result - target) / dt;
        }

        return result;
    }
}
