using System.Globalization;
using Housewarm.Engine;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The building screen, opened from the main view's storage button. While browsing it lists the owned items by
/// tab and kind in pages of eight, with the room switch and the camera turn; while a piece is edited it shows
/// the operation panel (confirm, remove, cancel, turn) with the piece's kit progress and comfort, and a hint
/// beside a red ghost. Lifecycle: created once by the UI manager (<see cref="OnPageInit"/> wires and fills it);
/// <see cref="ShowUI"/> enters place mode and stops the clock, <see cref="HideUI"/> goes back to normal play.
/// </summary>
public sealed partial class PlacementView : UIViewBase, IPlacementOperatePanel
{
    /// <summary>How long after the panels swap a tap on the house is ignored.</summary>
    public static readonly TimeSpan ClosingUiSeconds = TimeSpan.FromSeconds(0.3);

    public Text? txtLv;
    public Image? imgComfortValue;

    /// <summary>Shown while a piece is edited.</summary>
    public GameObject? cameraPanel;

    public GameObject? operationPanel;

    /// <summary>Shown while browsing.</summary>
    public GameObject? topPanel;

    public GameObject? selectPanel;

    /// <summary>The edited item's kit line and comfort.</summary>
    public Text? txtKit;

    public Text? txtComfortValue;

    /// <summary>The room being furnished, "2/4", beside the room arrows.</summary>
    public Text? txtRoom;

    /// <summary>The short line beside a ghost that cannot stand where it is.</summary>
    public GhostHint? ghostHint;

    private IDisposable? _closingTimer;
    private IDisposable? _backHandler;

    /// <summary>Once, when the screen is created: lists, kinds, level and the events it follows.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        _curKindId = -1;
        _curChooseType = PlacementChooseType.Furniture;
        WireTabs();
        CreateKindItems();
        UpdateKindItems();
        UpdatePlacementItems(0, false);
        OnUpdateComfortValue();
        WireButtons();
        AutoRelease(EventManager.OnUpdateAllPlacementItemType.Subscribe(OnUpdateAllPlacementItemType));
        AutoRelease(EventManager.OnUpdatePlacementView.Subscribe(OnUpdatePlacementView));
        AutoRelease(EventManager.OnUpdateComfortValue.Subscribe(OnUpdateComfortValue));
        AutoRelease(EventManager.OnUpdateCurRoom.Subscribe(_ => ShowRoom()));
    }

    /// <summary>Opening: the clock stops, the main view hides, the house goes into place mode around the nearest room.</summary>
    public override void ShowUI()
    {
        base.ShowUI();
        TimeManager.GetInstance().IsPause = true;
        EventManager.OnShowMainView.BroadCastEvent(false);
        if (GridBuildingSystem.GetInstance() is { } building)
        {
            building.PlacementPanel = this;
            building.BuildMode = BuildMode.PlaceObject;
            building.OnCameraFocusToNearestRoom();
        }

        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.PlaceObject);
        AudioManager.GetInstance().PlayMusic(MusicName.ChangeCostume, false, true);
        _backHandler ??= EventSystem.For(Engine!).AddBackHandler(OnBack);
        ShowOperatePanel(false, 0);
        ShowRoom();
    }

    /// <summary>Closing: the clock runs again, the camera stops turning and turns back, and normal play resumes. A ghost stays as it is.</summary>
    public override void HideUI()
    {
        base.HideUI();
        TimeManager.GetInstance().IsPause = false;
        _backHandler?.Dispose();
        _backHandler = null;
        ghostHint?.Show(GhostRedReason.None);
        if (GridBuildingSystem.GetInstance() is { } building)
        {
            if (building.DragCamera is { } camera)
            {
                camera.IsStop = false;
                camera.StopRotateCameraLoop();
                camera.ResetCameraRotation();
            }

            building.BuildMode = BuildMode.Normal;
            if (ReferenceEquals(building.PlacementPanel, this))
            {
                building.PlacementPanel = null;
            }
        }

        EventManager.OnShowMainView.BroadCastEvent(true);
        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.Normal);
        AudioManager.GetInstance().PlayBackgroundMusic();
    }

    /// <summary>
    /// Called by the building system and the buttons: the operation and camera panels while editing, the lists
    /// otherwise. Taps on the house are ignored for a moment, so the tap that swapped the panels does nothing more.
    /// </summary>
    public void ShowOperatePanel(bool bShow, int placementId)
    {
        cameraPanel?.SetActive(bShow);
        operationPanel?.SetActive(bShow);
        selectPanel?.SetActive(!bShow);
        topPanel?.SetActive(!bShow);
        if (bShow)
        {
            UpdateCurOperateItemInfo(placementId);
        }
        else
        {
            ghostHint?.Show(GhostRedReason.None);
        }

        Global.IsClosingUI = true;
        _closingTimer?.Dispose();
        _closingTimer = Timers.After(Engine!, ClosingUiSeconds, () => Global.IsClosingUI = false, gameObject, realTime: true);
    }

    /// <summary>Called by the building system whenever the ghost settles: the hint beside it, or none.</summary>
    public void ShowGhostReason(GhostRedReason reason) => ghostHint?.Show(reason);

    /// <summary>The edited item's kit line ("Kit: Cozy Start 3/7") and comfort; nothing for 0.</summary>
    public void UpdateCurOperateItemInfo(int placementId)
    {
        if (placementId == 0)
        {
            return;
        }

        var text = TextManager.instance;
        if (txtKit is not null)
        {
            // An item outside every collection has no kit line; the last item's must not linger.
            txtKit.text = PlacementKindConfig.GetKindItemByPlacementId(placementId) is { } kind
                ? string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}/{3}", text.GetText("套件："), text.GetText(kind.name ?? ""),
                    GlobalSaveData.instance.GetOwnedPlacementCountByKindId(kind.id), kind.GetTotalItemCount())
                : "";
        }

        if (txtComfortValue is not null)
        {
            var item = PlacedObjConfig.GetPlacedConfigById(placementId);
            txtComfortValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", ComfortCalculator.GetActualComfortValue(item));
        }
    }

    /// <summary>On a comfort change: the level and the comfort bar, as on the main view.</summary>
    public void OnUpdateComfortValue()
    {
        var level = GlobalSaveData.instance.GetLevel();
        if (txtLv is not null)
        {
            txtLv.text = level.ToString(CultureInfo.InvariantCulture);
        }

        if (imgComfortValue is not null)
        {
            imgComfortValue.fillAmount = MainView.ComfortFill(level, GlobalSaveData.instance.Data.ComfortValue);
        }
    }

    protected override void OnDestroy()
    {
        _closingTimer?.Dispose();
        _backHandler?.Dispose();
        base.OnDestroy();
    }

    // "2/4": the room being furnished among the house's rooms.
    private void ShowRoom()
    {
        if (txtRoom is not null && GridBuildingSystem.GetInstance() is { } building)
        {
            txtRoom.text = TextManager.instance.GetTextFormat("房间 {0}/{1}", building.CurOperateRoomIdx + 1, building.RoomsList.Count);
        }
    }
}
