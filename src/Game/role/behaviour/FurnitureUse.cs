using System.Numerics;
using Housewarm.Game.grid;

namespace Housewarm.Game.role;

/// <summary>Claiming and freeing furniture points, shared by the tasks and the behaviour controller so each does it the same way.</summary>
internal static class FurnitureUse
{
    /// <summary>Claims the point and its piece for one role.</summary>
    public static void Reserve(InteractionInfo info)
    {
        info.IsUsed = true;
        info.PlacedObj.IsUsing = true;
    }

    /// <summary>Frees the point and its piece and stops the piece's animation and effect.</summary>
    public static void Release(InteractionInfo info)
    {
        info.IsUsed = false;
        if (info.PlacedObj.IsAlive)
        {
            info.PlacedObj.StopAni();
            info.PlacedObj.ShowFX(false);
        }

        info.PlacedObj.IsUsing = false;
    }

    /// <summary>Where a role stands after getting off: the walk-to point, facing away from the piece.</summary>
    public static (Vector3 Position, Vector3 Euler) StandPoint(InteractionInfo info)
    {
        var target = info.TargetPoint.transform;
        var euler = Housewarm.Engine.Euler.FromQuaternion(target.rotation);
        return (target.position, euler with { Y = euler.Y + 180f });
    }

    /// <summary>True for the "none" marker of the target variables.</summary>
    public static bool IsNone(Vector3 v) => v == framework.Config.DefaultVector3;
}
