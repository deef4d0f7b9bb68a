using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The dressing popup "Change": restyles the created roles one at a time. Parts are tried on the display
/// role; owned parts nobody else wears dress the house role at once; parts not owned yet go into the cart,
/// which "BuyCar" sells. Colours and names are stored at once. Lifecycle: <see cref="OnPageInit"/> subscribes
/// (released with the popup) and wires the name field; <see cref="Show"/> runs on every show and role switch.
/// </summary>
public sealed partial class Change : UIPopupBase
{
    /// <summary>Seconds after an edit ends before the name field locks again.</summary>
    public const float NameLockDelay = 0.2f;

    public GameObject? faceGroupObj;
    public GameObject? costumeGroupObj;
    public GameObject? arrowGroupObj;
    public InputField? inputName;
    public GameObject? nameHint;
    public Button? BtnBuyCar;
    public Button? BtnLeft;
    public Button? BtnRight;
    public Button? BtnWriteName;
    public Button? BtnCostume;
    public Button? BtnFace;
    public Button? BtnClose;
    public Text? BuyCarNum;
    public GameObject? infoPanel;
    public Text? incomeName;
    public Text? incomeText;
    public RawImage? portrait;
    public List<ContentGroup> mGroupList = [];
    public List<ColorFace> mColorList = [];
    public int curRoleId;
    public int curRoleIndex;
    public List<SaveRoleData> CreateRoleList = [];
    public float PlayAniTime;

    private readonly NameLock _nameLock = new();

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnTempChangeData.Subscribe(RefreshTempData));
        AutoRelease(EventManager.OnBuyCarItem.Subscribe(RefreshBuyCar));
        AutoRelease(EventManager.OnefreshBuyCarState.Subscribe(ShowBuyCarState));
        AutoRelease(EventManager.OnFaceColor.Subscribe(RefreshColor));
        foreach (var row in mColorList)
        {
            row.Wire(EventManager.OnFaceColor.BroadCastEvent);
        }

        inputName?.onEndEdit.AddListener(OnNameEdited);

        // The screen is a copy of its template, and a copied control keeps no listeners: wire them here.
        BtnLeft?.onClick.AddListener(OnArrowLeft);
        BtnRight?.onClick.AddListener(OnArrowRight);
        BtnWriteName?.onClick.AddListener(OnWriteNameClick);
        BtnCostume?.onClick.AddListener(OnMoveCostumeClick);
        BtnFace?.onClick.AddListener(OnMoveFaceClick);
        BtnBuyCar?.onClick.AddListener(OnBuyCarClick);
        BtnClose?.onClick.AddListener(HideUI);
    }

    public override void ShowUI()
    {
        base.ShowUI();
        Show();
    }

    /// <summary>When shown and after switching roles: the role, its name, the cart count, the trial outfit, the colours and the grids.</summary>
    public void Show()
    {
        CreateRoleList = RoleSaveData.instance.GetCreateRoleList();
        if (CreateRoleList.Count == 0)
        {
            throw new InvalidOperationException("The dressing screen is opened before any role was created.");
        }

        curRoleIndex = Math.Clamp(curRoleIndex, 0, CreateRoleList.Count - 1);
        var role = CreateRoleList[curRoleIndex];
        curRoleId = role.roleID;
        arrowGroupObj?.SetActive(CreateRoleList.Count >= 2);
        ShowName(role.name);
        ShowBuyCarState();

        var manager = CostumeManager.GetInstance();
        manager.tempDic = new Dictionary<RoleCostumeType, int>(role.CostumesDic);
        RolePreview.Show(curRoleId, CameraMoveTarget.COSTUME, manager.tempDic, role.CostumesColorDic);
        if (portrait is not null && RolePreview.Picture is { } picture)
        {
            portrait.texture = picture;
        }

        foreach (var row in mColorList)
        {
            row.Select(RoleSaveData.instance.GetColorId(curRoleId, row.type));
        }

        infoPanel?.SetActive(true);
        costumeGroupObj?.SetActive(true);
        faceGroupObj?.SetActive(true);
        foreach (var group in mGroupList)
        {
            group.ShowGroup();
        }

        faceGroupObj?.SetActive(false);
    }

    /// <summary>The left arrow: the previous created role, the last one after the first.</summary>
    public void OnArrowLeft() => SwitchRole(-1);

    /// <summary>The right arrow: the next created role, the first one after the last.</summary>
    public void OnArrowRight() => SwitchRole(1);

    /// <summary>The face button: the face grid, framed on the face.</summary>
    public void OnMoveFaceClick()
    {
        faceGroupObj?.SetActive(true);
        costumeGroupObj?.SetActive(false);
        infoPanel?.SetActive(false);
        RolePreview.Frame(CameraMoveTarget.FACE);
    }

    /// <summary>The costume button: the clothes grid, framed on the whole role.</summary>
    public void OnMoveCostumeClick()
    {
        faceGroupObj?.SetActive(false);
        costumeGroupObj?.SetActive(true);
        infoPanel?.SetActive(true);
        RolePreview.Frame(CameraMoveTarget.COSTUME);
    }

    /// <summary>The pen beside the name: the field becomes editable and takes the keyboard.</summary>
    public void OnWriteNameClick() => _nameLock.Unlock(inputName);

    /// <summary>Locks the name field again a moment after its edit ended.</summary>
    public override void OnUpdate() => _nameLock.Tick(inputName, Engine?.Time.unscaledDeltaTime ?? 0f);

    private void SwitchRole(int step)
    {
        var count = CreateRoleList.Count;
        if (count == 0)
        {
            return;
        }

        curRoleIndex = (((curRoleIndex + step) % count) + count) % count;
        Show();
    }

    // End of a name edit: a name left empty by the rules is refused with the hint and the old name comes back.
    private void OnNameEdited(string typed)
    {
        var name = RoleNameRules.Clean(typed);
        nameHint?.SetActive(name is null);
        if (name is null)
        {
            inputName?.SetTextWithoutNotify(RoleSaveData.instance.GetRoleById(curRoleId).name);
        }
        else
        {
            RoleSaveData.instance.SetRoleName(curRoleId, name);
            inputName?.SetTextWithoutNotify(name);
        }

        _nameLock.LockSoon();
    }

    private void ShowName(string name)
    {
        nameHint?.SetActive(false);
        _nameLock.Lock(inputName);
        inputName?.SetTextWithoutNotify(name);
    }
}
