using Housewarm.Engine;

namespace Housewarm.Game.role;

/// <summary>A random spot of the store to go and look at, other than the one the role stands on; reachability is not tested.</summary>
public sealed class FindStoreInteractPos : RoleChoiceAction<Transform>
{
    protected override void Gather(List<Transform> candidates)
    {
        if (RoleWorld.Store is not { } store)
        {
            return;
        }

        var grid = Ctrl.CurGrid;
        var own = grid?.GetPosIdx(Ctrl.GetRoleCurPos());
        foreach (var spot in store.InteractPoses)
        {
            if (grid is null || grid.GetPosIdx(spot.position) != own)
            {
                candidates.Add(spot);
            }
        }
    }

    protected override bool Take(Transform chosen)
    {
        Ctrl.SetTargetPos(chosen.position);
        Ctrl.SetTargetDir(Euler.FromQuaternion(chosen.rotation));
        return true;
    }
}
