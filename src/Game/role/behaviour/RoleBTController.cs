using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.role;

/// <summary>
/// Connects a role's behaviour tree (the runner on the same object) to its <see cref="RoleController"/>
/// above. It holds what the tasks share beyond the tree's variables: the furniture point the role has
/// reserved, the kind of furniture it chose last and the grid it walks on. Controllers and cars start,
/// pause, resume and stop the tree through it; stopping frees whatever point the role holds.
/// </summary>
public sealed class RoleBTController : MonoBehaviour
{
    public const string RoleBTCtrlName = "RoleBTCtrl";
    public const string TargetPosName = "TargetPos";
    public const string TargetDirName = "TargetDir";

    // A turn to face a target after arriving takes this long.
    private const float TurnSeconds = 0.2f;

    private BehaviourTreeRunner? _bt;
    private Grid<GridObject>? _curGrid;

    /// <summary>The furniture point the role has reserved or is using; null when it holds none.</summary>
    public InteractionInfo? CurInteractionInfo { get; set; }

    /// <summary>Configuration id of the furniture kind chosen last; 0 for none.</summary>
    public int LastInteractPlacementId { get; set; }

    /// <summary>The role this tree drives.</summary>
    public RoleController RoleController { get; private set; } = null!;

    /// <summary>The tree's runner; null before <see cref="Init"/>.</summary>
    public BehaviourTreeRunner? Runner => _bt;

    /// <summary>The grid the role walks on; setting it also makes it the grid the shared path search walks.</summary>
    public Grid<GridObject>? CurGrid
    {
        get => _curGrid;
        set
        {
            _curGrid = value;
            AStarPathFinding.instance.SetPathGrid(value);
        }
    }

    /// <summary>
    /// Called by the role's Init: links the tree and the role, empties the shared variables and the held point.
    /// Only a house role gets the house grid and a running tree; display roles never run one.
    /// </summary>
    public void Init()
    {
        _bt = gameObject.GetComponent<BehaviourTreeRunner>();
        RoleController = gameObject.GetComponentInParent<RoleController>()
            ?? throw new InvalidOperationException($"The behaviour of '{gameObject.name}' sits under no RoleController.");
        if (_bt?.Tree is { } tree)
        {
            tree.Variables.SetVariable<object?>(RoleBTCtrlName, this);
            tree.Variables.SetVariable(TargetPosName, Config.DefaultVector3);
            tree.Variables.SetVariable(TargetDirName, Config.DefaultVector3);
        }

        CurInteractionInfo = null;
        LastInteractPlacementId = 0;
        if (RoleController.RoleSceneType == RoleSceneType.Normal)
        {
            CurGrid = RoleWorld.House.GridTotal;
            _bt?.EnableBehavior();
        }
    }

    /// <summary>Re-points the role (and the path search) at another grid: the house's or the store's.</summary>
    public void SetCurGrid(Grid<GridObject>? grid) => CurGrid = grid;

    /// <summary>Stops the tree (the next start begins at the root), freeing the held point and forgetting the last kind chosen.</summary>
    public void StopBehavior()
    {
        ReleaseHeldPoint();
        LastInteractPlacementId = 0;
        _bt?.DisableBehavior();
    }

    /// <summary>Stops, then starts the tree afresh from the root.</summary>
    public void RestartBehavior()
    {
        StopBehavior();
        _bt?.EnableBehavior();
    }

    /// <summary>Freezes the tree where it is, to go on with <see cref="ContinueBehavior"/>.</summary>
    public void PauseBehavior() => _bt?.DisableBehavior(pause: true);

    /// <summary>Resumes a paused tree, or starts a stopped one from the root.</summary>
    public void ContinueBehavior() => _bt?.EnableBehavior();

    /// <summary>
    /// Frees the point the role holds, if any: the point and its piece are free again and the piece stops its
    /// animation and effect. Called on stopping and before every new choice of target, so a point reserved for a
    /// walk that failed or was cut short never stays taken.
    /// </summary>
    public void ReleaseHeldPoint()
    {
        if (CurInteractionInfo is { } held)
        {
            FurnitureUse.Release(held);
            CurInteractionInfo = null;
        }
    }

    public void SetTargetPos(Vector3 pos) => Variables()?.SetVariable(TargetPosName, pos);

    public Vector3 GetTargetPos() => Variables()?.GetVariable<Vector3>(TargetPosName) ?? Config.DefaultVector3;

    public void SetTargetDir(Vector3 dir) => Variables()?.SetVariable(TargetDirName, dir);

    public Vector3 GetTargetDir() => Variables()?.GetVariable<Vector3>(TargetDirName) ?? Config.DefaultVector3;

    public void SetRoleCurPos(Vector3 pos) => RoleController.transform.position = pos;

    public Vector3 GetRoleCurPos() => RoleController.transform.position;

    public void RotationTo(Vector3 targetPos) => RoleController.RotationTo(targetPos);

    public bool IsNeedRotation(Vector3 targetPoint) => RoleController.IsNeedRotation(RoleController.transform, targetPoint);

    /// <summary>A 0.2-second turn of the role to the Euler angles <paramref name="endRotation"/>.</summary>
    public Tween RotateTo(Vector3 endRotation) => RoleController.RotateTo(endRotation, TurnSeconds);

    public void PlayAni(string aniName) => RoleController.PlayAni(aniName);

    public void PlayOnceAni(string aniName) => RoleController.PlayOnceAni(aniName);

    public RoleSceneType GetRoleSceneType() => RoleController.RoleSceneType;

    public RoleWorkType GetRoleWorkType() => RoleController.RoleWorkType;

    /// <summary>The controller a tree's "RoleBTCtrl" variable holds; null when it holds none. Tasks fetch it when they start.</summary>
    public static RoleBTController? FromVariables(Blackboard variables) =>
        variables.TryGetVariable<object?>(RoleBTCtrlName, out var value) ? value as RoleBTController : null;

    /// <summary>A role taken out of the scene frees what it held.</summary>
    protected override void OnDestroy() => ReleaseHeldPoint();

    private Blackboard? Variables() => _bt?.Tree?.Variables;
}
