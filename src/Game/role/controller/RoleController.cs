using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.role;

/// <summary>
/// One family member in a scene: its dressed model, its animations, its turning and moving, where it is
/// (<see cref="RoleSceneType"/>) and what part of its day it is in (<see cref="RoleWorkType"/>). House roles
/// (<see cref="RoleSceneType.Normal"/>) run a behaviour tree through the <see cref="RoleBTController"/> on a
/// child; display roles for the character screens never do. Lifecycle: Awake subscribes to the build mode,
/// <see cref="Init"/> dresses and places the role, Update falls back to idle after a one-shot, LateUpdate
/// applies the looping animation requested during the frame, OnDestroy unsubscribes.
/// </summary>
public sealed partial class RoleController : MonoBehaviour
{
    /// <summary>The role's id: its key in the role save record.</summary>
    public int mId;

    private ChangeCostumeMgr? _changeCostumeMgr;
    private Animator? _animator;
    private RoleBTController? _roleBtController;

    public RoleSceneType RoleSceneType { get; private set; }

    public RoleWorkType RoleWorkType { get; set; } = RoleWorkType.Rest;

    public bool IsPutOnProfessionSuit { get; set; }

    /// <summary>The dressed model, once <see cref="Init"/> has run.</summary>
    public ChangeCostumeMgr? CostumeMgr => _changeCostumeMgr;

    /// <summary>The behaviour driver on the child object; null on a template without one.</summary>
    public RoleBTController? BTController => _roleBtController;

    /// <summary>
    /// Called once by the roster right after the role object is made: dresses the model from the role's save
    /// entry, attaches it, places the role at <paramref name="pos"/> and sets up its behaviour. While the family
    /// moves house the main role waits hidden at the car point until the van brings it.
    /// </summary>
    public void Init(int roleId, RoleSceneType roleSceneType, Vector3 pos)
    {
        mId = roleId;
        RoleSceneType = roleSceneType;
        var roles = RoleSaveData.instance;
        var colors = CostumeManager.GetInstance();
        _changeCostumeMgr = new ChangeCostumeMgr(
            roles.GetCostumeData(roleId, RoleCostumeType.Top),
            roles.GetCostumeData(roleId, RoleCostumeType.Bottom),
            roles.GetCostumeData(roleId, RoleCostumeType.Shoes),
            roles.GetCostumeData(roleId, RoleCostumeType.Face),
            roles.GetCostumeData(roleId, RoleCostumeType.Bq),
            roles.GetCostumeData(roleId, RoleCostumeType.Hair),
            roles.GetCostumeData(roleId, RoleCostumeType.Glass),
            colors.GetColorHex(RoleCostumeType.Face, roles.GetColorId(roleId, RoleCostumeType.Face)),
            colors.GetColorHex(RoleCostumeType.Hair, roles.GetColorId(roleId, RoleCostumeType.Hair)),
            colors.GetColorHex(RoleCostumeType.Bq, roles.GetColorId(roleId, RoleCostumeType.Bq)));
        var model = _changeCostumeMgr.FullyRole.transform;
        model.SetParent(transform, false);
        model.localPosition = Vector3.Zero;
        transform.position = pos;
        _animator = _changeCostumeMgr.FullyRole.GetComponent<Animator>();
        _roleBtController = gameObject.GetComponentInChildren<RoleBTController>(includeInactive: true);
        _roleBtController?.Init();
        if (Global.IsMovingHouse && roles.Data.RoleSaveDic.TryGetValue(roleId, out var entry) && entry.isSelect)
        {
            if (PublicPointsManager.GetInstance()?.GetPublicPointByType(PublicPointType.RoleGetInCarPos) is { } carPoint)
            {
                transform.position = carPoint.position;
            }

            gameObject.SetActive(false);
        }
    }

    /// <summary>The role's save entry.</summary>
    public SaveRoleData GetSaveRoleData() => RoleSaveData.instance.GetRoleById(mId);

    /// <summary>True when this is the house's main role, the one who goes to work.</summary>
    public bool IsMainRole() => RolesManager.GetInstance()?.GetMainRole() is { } main && main.mId == mId;

    /// <summary>
    /// Shows the role with a fresh start: no animation pending and the behaviour restarted from the root.
    /// Called when the role comes back into the house (out of the car, the store, the placing mode).
    /// </summary>
    public void SetActivated()
    {
        gameObject.SetActive(true);
        ClearAniWish();
        _roleBtController?.RestartBehavior();
    }

    protected override void Awake() => EventManager.OnUpdateCurBuildMode.AddEventHandler(OnUpdateCurBuildMode);

    protected override void OnDestroy() => EventManager.OnUpdateCurBuildMode.RemoveEventHandler(OnUpdateCurBuildMode);
}
