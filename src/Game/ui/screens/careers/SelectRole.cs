using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The family screen: the members on the carousel with the front one's profession, title and income, arrows and a
/// drag to turn it, and the open slot's button to create the next member once its house is unlocked.
/// Lifecycle: every show fills the carousel afresh (main role in front); hiding switches its camera off.
/// </summary>
public sealed partial class SelectRole : UIPopupBase
{
    /// <summary>Where the carousel's template is registered, made on first show when the game has none yet.</summary>
    public const string CarouselPath = "Prefabs/Role/RoleSwitch";

    private const float TurnPause = 0.4f;

    public GameObject? RoleInfoPanel;
    public GameObject? newRolePanel;
    public Text? roleName;
    public Image? professIcon;
    public Text? professName;
    public Image? titleIcon;
    public Text? titleMoney;
    public Text? titleName;
    public Text? titleLevel;
    public Text? NewRoledecript;
    public MyButton? newRoleBuild;
    public MyButton? leftBtn;
    public MyButton? rightBtn;
    public MyButton? closeBtn;

    /// <summary>Where the carousel's camera picture is shown.</summary>
    public RawImage? carouselImage;
    public RoleController? curController;

    /// <summary>The last horizontal step of the current drag.</summary>
    public float deltaX;

    private Coroutine? _turning;

    public override void OnPageInit()
    {
        base.OnPageInit();
        leftBtn?.onClick.AddListener(OnArrowLeft);
        rightBtn?.onClick.AddListener(OnArrowRight);
        closeBtn?.onClick.AddListener(OnHideClick);
        newRoleBuild?.onClick.AddListener(OnCreateRoleClick);
    }

    /// <summary>Every show: the carousel filled from the role record and the front member's lines.</summary>
    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        var carousel = Carousel();
        carousel.InitRoles();
        if (carouselImage is not null)
        {
            carouselImage.texture = carousel.mCamera?.GetComponent<Camera>()?.targetTexture;
        }

        ShowInfo();
    }

    public override void OnPageStartHide()
    {
        StopTurn();
        if (RoleSwitchController.HasInstance())
        {
            RoleSwitchController.GetInstance().CloseDraw();
        }
    }

    /// <summary>
    /// The front member's lines: a created member's profession, title, income and level; for the open slot the
    /// create button, or the house that must be unlocked first.
    /// </summary>
    public void ShowInfo()
    {
        curController = Carousel().GetFrontRole();
        if (curController is null)
        {
            return;
        }

        var entry = RoleSaveData.instance.GetRoleById(curController.mId);
        CareerUi.SetText(roleName, entry.name);
        RoleInfoPanel?.SetActive(entry.isCreate);
        newRolePanel?.SetActive(!entry.isCreate);
        if (entry.isCreate)
        {
            ShowCreated(entry);
            return;
        }

        var required = UnlockRoleConfig.GetUnLockMap(RoleSaveData.instance.GetEnableRoleCount());
        var locked = GlobalSaveData.instance.GetMapMaxId() < required;
        newRoleBuild?.gameObject.SetActive(!locked);
        NewRoledecript?.gameObject.SetActive(locked);
        if (locked)
        {
            var text = TextManager.instance;
            CareerUi.SetText(NewRoledecript, text.GetTextFormat(CareerTexts.NeedsHouse, text.GetText(MapConfig.GetMapLevelConfig(required).name ?? "")));
        }
    }

    /// <summary>The left arrow: the carousel turns left, the lines leave and come back for the new front member.</summary>
    public void OnArrowLeft() => Turn(ArrowDir.arrowLeft);

    /// <summary>The right arrow.</summary>
    public void OnArrowRight() => Turn(ArrowDir.arrowRight);

    /// <summary>A drag starts over the carousel.</summary>
    public void OnBeginDrag() => deltaX = 0;

    /// <summary>Each drag step: its horizontal movement is kept.</summary>
    public void OnDrag(float stepX) => deltaX = stepX;

    /// <summary>The drag ends: a last step to the left turns like the right arrow, to the right like the left one.</summary>
    public void OnEndDrag()
    {
        if (deltaX < 0)
        {
            OnArrowRight();
        }
        else if (deltaX > 0)
        {
            OnArrowLeft();
        }
    }

    /// <summary>The close button.</summary>
    public void OnHideClick()
    {
        UIManager.GetInstance().HideUI(UIConst.SelectRole);
        Carousel().CloseDraw();
    }

    /// <summary>The open slot's create button: the dressing screen opens, the task counts it and the milestone is reported.</summary>
    public void OnCreateRoleClick()
    {
        ScreenLink.Open(UIConst.CreateRoleChange);
        TaskSaveData.instance.SetConditionNum(TaskConditionType.CreateNewRole, 1);
        UIManager.GetInstance().HideUI(UIConst.SelectRole);
        CareerReports.RoleUnlocked(curController?.mId ?? RoleSaveData.instance.GetUnEnableRole().roleID);
    }

    /// <summary>The carousel of the run; made from its template the first time the family is shown.</summary>
    public static RoleSwitchController Carousel()
    {
        var engine = GameContext.Engine;
        if (!RoleSwitchController.HasInstance() && engine.FindObjectOfType<RoleSwitchController>() is null
            && engine.Resources.Factories.Contains(CarouselPath))
        {
            engine.Instantiate(CarouselPath);
        }

        return RoleSwitchController.GetInstance();
    }

    private void Turn(ArrowDir dir)
    {
        var carousel = Carousel();
        if (dir == ArrowDir.arrowLeft)
        {
            carousel.LeftRotate();
        }
        else
        {
            carousel.RightRotate();
        }

        StopTurn();
        _turning = StartCoroutine(RefreshAfterTurn());
    }

    private IEnumerator RefreshAfterTurn()
    {
        RoleInfoPanel?.SetActive(false);
        newRolePanel?.SetActive(false);
        yield return new WaitForSeconds(TurnPause);
        _turning = null;
        ShowInfo();
    }

    private void StopTurn()
    {
        if (_turning is not null)
        {
            StopCoroutine(_turning);
            _turning = null;
        }
    }
}
