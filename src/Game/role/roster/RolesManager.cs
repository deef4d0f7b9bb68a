using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.role;

/// <summary>
/// The family of the current house: makes one house role per created role when the scene has loaded, knows
/// the main role, passes store entry and exit on to every role, and sends the main role to work when the
/// work hours begin. It also makes the display roles of the character screens. Created with its scene, it
/// subscribes to the time slots and registers itself as the clock's source of the main role; it lets go of
/// both when destroyed.
/// </summary>
public sealed class RolesManager : SceneMonoSingleton<RolesManager>, IMainRoleSource
{
    /// <summary>The template every role object is made from.</summary>
    public const string RolePrefabPath = "Prefabs/Character/Role";

    private readonly List<RoleController> _roleList = [];

    /// <summary>The house roles in creation order, the main role first after loading.</summary>
    public IReadOnlyList<RoleController> RoleList => _roleList;

    /// <summary>Once the house has loaded (grid, points and save records ready): every created role at the door point.</summary>
    public override void SceneLoadComplete() => LoadRoles();

    /// <summary>Creates a house role for every created role of the save record, main role first, at the door point.</summary>
    public void LoadRoles()
    {
        var start = StartPosition();
        foreach (var role in RoleSaveData.instance.GetCreateRoleList())
        {
            CreateRole(role.roleID, RoleSceneType.Normal, transform, start);
        }
    }

    /// <summary>
    /// Makes a role object under <paramref name="parent"/> and sets it up. Only house roles
    /// (<see cref="RoleSceneType.Normal"/>) join <see cref="RoleList"/>; the screens make display roles here too.
    /// </summary>
    public RoleController CreateRole(int roleId, RoleSceneType roleSceneType, Transform? parent, Vector3 pos)
    {
        var obj = Engine!.Instantiate(RolePrefabPath, parent)
            ?? throw new InvalidOperationException($"The role template '{RolePrefabPath}' is missing.");
        var role = obj.GetComponent<RoleController>()
            ?? throw new InvalidOperationException($"The role template '{RolePrefabPath}' has no RoleController.");
        role.Init(roleId, roleSceneType, pos);
        if (roleSceneType == RoleSceneType.Normal)
        {
            _roleList.Add(role);
        }

        return role;
    }

    /// <summary>Where new house roles appear: the door point, or the origin in a scene without one.</summary>
    public static Vector3 StartPosition() =>
        PublicPointsManager.GetInstance()?.GetPublicPointByType(PublicPointType.RoleStartPos)?.position ?? Vector3.Zero;

    /// <summary>Called with InStore when the store opens and with Normal when it closes: each role decides what that means for it.</summary>
    public void ChangeMainRoleSceneType(RoleSceneType roleSceneType)
    {
        foreach (var role in _roleList.ToArray())
        {
            role.ChangeRoleSceneType(roleSceneType);
        }
    }

    /// <summary>The first house role whose save entry is selected; null before the first role exists.</summary>
    public RoleController? GetMainRole()
    {
        var roles = RoleSaveData.instance.Data.RoleSaveDic;
        return _roleList.Find(r => roles.TryGetValue(r.mId, out var entry) && entry.isSelect);
    }

    public RoleController? GetRoleById(int roleId) => _roleList.Find(r => r.mId == roleId);

    /// <summary>The clock asks whose hours decide the work slots.</summary>
    public SaveRoleData? GetMainRoleData() => GetMainRole()?.GetSaveRoleData();

    protected override void Init()
    {
        base.Init();
        EventManager.OnChangeTimeSlot.AddEventHandler(OnChangeTimeSlot);
        TimeManager.GetInstance().MainRoles = this;
    }

    protected override void OnDestroy()
    {
        EventManager.OnChangeTimeSlot.RemoveEventHandler(OnChangeTimeSlot);
        if (TimeManager.HasInstance() && ReferenceEquals(TimeManager.GetInstance().MainRoles, this))
        {
            TimeManager.GetInstance().MainRoles = NoMainRoleSource.Instance;
        }

        base.OnDestroy();
    }

    // Only the main role commutes; the way home is started by the car, not by the slot.
    private void OnChangeTimeSlot(TimeSlotType timeSlotType)
    {
        if (timeSlotType != TimeSlotType.WorkTime || GetMainRole() is not { } main)
        {
            return;
        }

        main.RoleWorkType = RoleWorkType.GoToWork;
        Log.Info(string.Format("OnChangeTimeSlot 主人物工作状态：{0}", main.RoleWorkType));
    }
}
