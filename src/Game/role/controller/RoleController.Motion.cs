using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

// Turning and moving: per-frame turns for walking, tweens for getting on and off furniture.
public sealed partial class RoleController
{
    // A waypoint this close to the facing needs no turn.
    private const float FacingToleranceDegrees = 5f;

    /// <summary>
    /// One frame of turning towards <paramref name="targetPos"/>: the yaw moves the shorter way by at most
    /// <see cref="Config.RoleRotateSpeed"/> degrees per second and never past the target; pitch and roll become 0.
    /// </summary>
    public void RotationTo(Vector3 targetPos)
    {
        var dir = targetPos - transform.position;
        if (dir.X * dir.X + dir.Z * dir.Z < 1e-12f)
        {
            return;
        }

        var current = Euler.FromQuaternion(transform.rotation).Y;
        var wanted = YawOf(dir);
        var gap = DeltaAngle(current, wanted);
        var step = Config.RoleRotateSpeed * Engine!.Time.deltaTime;
        var yaw = MathF.Abs(gap) <= step ? wanted : current + MathF.CopySign(step, gap);
        transform.rotation = Euler.ToQuaternion(0f, yaw, 0f);
    }

    /// <summary>True when the direction from <paramref name="originalObj"/> to the point lies more than 5 degrees off this role's facing.</summary>
    public bool IsNeedRotation(Transform originalObj, Vector3 targetPoint)
    {
        var dir = targetPoint - originalObj.position;
        if (dir.LengthSquared() < 1e-12f)
        {
            return false;
        }

        var cos = Vector3.Dot(Vector3.Normalize(transform.forward), Vector3.Normalize(dir));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI > FacingToleranceDegrees;
    }

    /// <summary>The Euler angles of looking from <paramref name="originalObj"/> towards <paramref name="targetPoint"/>.</summary>
    public static Vector3 GetLookAtEuler(Transform originalObj, Vector3 targetPoint)
    {
        var dir = targetPoint - originalObj.position;
        return dir.LengthSquared() < 1e-12f
            ? Euler.FromQuaternion(originalObj.rotation)
            : Euler.FromQuaternion(Transform.LookRotation(Vector3.Normalize(dir), Vector3.UnitY));
    }

    /// <summary>Turns the role to the Euler angles <paramref name="endRotation"/> over <paramref name="time"/> seconds, the shortest way.</summary>
    public Tween RotateTo(Vector3 endRotation, float time) => transform.TweenRotate(endRotation, time);

    /// <summary>Moves the role to <paramref name="endPos"/> over <paramref name="time"/> seconds.</summary>
    public Tween MoveTo(Vector3 endPos, float time) => transform.TweenMove(endPos, time);

    /// <summary>The yaw in degrees of a direction on the ground: 0 along +Z, 90 along +X.</summary>
    internal static float YawOf(Vector3 dir) => MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;

    /// <summary>The signed shortest turn from one yaw to another, in (-180, 180].</summary>
    internal static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d <= -180f)
        {
            d += 360f;
        }

        return d;
    }
}
