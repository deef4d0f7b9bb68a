using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.role;

/// <summary>Which arrow of the selection screen turned the carousel.</summary>
public enum ArrowDir
{
    arrowLeft = 0,
    arrowRight = 1,
}

/// <summary>
/// The family carousel of the role selection screen: up to four display roles on stands around a centre,
/// seen by a camera of its own; the arrows turn it one stand at a time. It lives for the whole run; when
/// created it indexes its stands and switches its camera off until the screen opens.
/// </summary>
public sealed class RoleSwitchController : MonoSingleton<RoleSwitchController>
{
    // One turn of the carousel takes this long.
    private const float TurnSeconds = 0.5f;

    // The turn effect is off for this long so that it plays again from its start.
    private const float EffectGapSeconds = 0.02f;

    public GameObject? mCamera;
    public GameObject? effect;
    public List<Transform> allRolePosList = [];

    private readonly Dictionary<Direction, Transform> _allRoleDic = [];

    private static int RoleNum => RoleSaveData.instance.GetEnableRoleCount();

    /// <summary>
    /// The stands in turning order for <paramref name="num"/> roles: turning right, each role moves to the next
    /// stand of the list; turning left, the list runs the other way round. Any count but 2, 3 or 4 is an error.
    /// </summary>
    public List<Transform> GetArrowList(ArrowDir dir, int num)
    {
        Direction[] order = (num, dir) switch
        {
            (4, ArrowDir.arrowRight) => [Direction.front, Direction.left, Direction.back, Direction.right],
            (4, ArrowDir.arrowLeft) => [Direction.front, Direction.right, Direction.back, Direction.left],
            (3, ArrowDir.arrowRight) => [Direction.front, Direction.left, Direction.right],
            (3, ArrowDir.arrowLeft) => [Direction.front, Direction.right, Direction.left],
            (2, _) => [Direction.front, Direction.back],
            _ => [],
        };
        if (order.Length == 0)
        {
            Log.Error("与规定数量不匹配");
        }

        return [.. order.Select(GetDirection)];
    }

    /// <summary>
    /// Called when the selection screen opens: the camera comes on and the enabled roles (main role first, the
    /// open slot as a silhouette) are made afresh on the stands, so the main role stands in front.
    /// </summary>
    public void InitRoles()
    {
        mCamera?.SetActive(true);
        foreach (var stand in allRolePosList)
        {
            stand.gameObject.GetComponent<RolePos>()?.ClearChildRole();
        }

        var roles = RoleSaveData.instance.GetEnableRoleList();
        var stands = GetArrowList(ArrowDir.arrowRight, RoleNum);
        var manager = RolesManager.GetInstance()
            ?? throw new InvalidOperationException("The carousel needs the house's roles manager to make its display roles.");
        for (var i = 0; i < roles.Count && i < stands.Count; i++)
        {
            var stand = stands[i];
            var role = manager.CreateRole(roles[i].roleID, RoleSceneType.ChangeCostume, stand, stand.position);
            role.transform.localRotation = Euler.ToQuaternion(StandOf(stand).GetRoleLoclRotation());
            role.SetEnable(roles[i].isCreate);
        }
    }

    /// <summary>The left arrow: every role moves one stand along the left-turn order.</summary>
    public void LeftRotate() => Turn(ArrowDir.arrowLeft);

    /// <summary>The right arrow: every role moves one stand along the right-turn order.</summary>
    public void RightRotate() => Turn(ArrowDir.arrowRight);

    /// <summary>The role now on the front stand.</summary>
    public RoleController? GetFrontRole() => _allRoleDic.TryGetValue(Direction.front, out var stand) ? StandOf(stand).GetChildRole() : null;

    public Transform GetDirection(Direction direction) => _allRoleDic[direction];

    public List<Transform> GetRoleParents() => GetArrowList(ArrowDir.arrowRight, RoleNum);

    /// <summary>Called when the selection screen closes.</summary>
    public void CloseDraw() => mCamera?.SetActive(false);

    /// <summary>Indexes the stands by their direction; called when the controller is created, and by scene code that sets the stands later.</summary>
    public void BuildRoleDic()
    {
        _allRoleDic.Clear();
        foreach (var stand in allRolePosList)
        {
            _allRoleDic[StandOf(stand).mPosEnum] = stand;
        }
    }

    protected override void Init()
    {
        Engine!.DontDestroyOnLoad(gameObject);
        BuildRoleDic();
        mCamera?.SetActive(false);
    }

    private static RolePos StandOf(Transform stand) =>
        stand.gameObject.GetComponent<RolePos>() ?? throw new InvalidOperationException($"The carousel stand '{stand.gameObject.name}' has no RolePos.");

    private void Turn(ArrowDir dir)
    {
        RoleRotate(GetArrowList(dir, RoleNum), RoleNum, dir);
        if (effect is not null)
        {
            StartCoroutine(ShowEffect());
        }
    }

    // Each role leaves its stand for the next one of the list along its stand's way points; the roles are
    // gathered first so that a role arriving on a stand is not moved on again in the same turn.
    private static void RoleRotate(List<Transform> stands, int roleNum, ArrowDir dir)
    {
        var moving = stands.Select(s => StandOf(s).GetChildRole()).ToArray();
        for (var i = 0; i < stands.Count; i++)
        {
            if (moving[i] is not { } role)
            {
                continue;
            }

            var info = StandOf(stands[i]).GetPositionInFo(roleNum);
            var way = (dir == ArrowDir.arrowLeft ? info.LeftPosList : info.rightPosList).Select(t => t.position).ToList();
            var destination = stands[(i + 1) % stands.Count];
            var body = role.transform;
            body.KillTweens();
            body.SetParent(destination, true);
            body.SetSiblingIndex(0);
            body.localRotation = Euler.ToQuaternion(StandOf(destination).GetRoleLoclRotation());
            if (way.Count > 0)
            {
                body.TweenPath(way, TurnSeconds, PathType.CatmullRom, 10);
            }
            else
            {
                body.TweenMove(destination.position, TurnSeconds);
            }
        }
    }

    private IEnumerator ShowEffect()
    {
        effect!.SetActive(false);
        yield return new WaitForSeconds(EffectGapSeconds);
        effect.SetActive(true);
    }
}
