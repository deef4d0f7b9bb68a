using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.ui.screens;

// The screen's buttons and what each asks of the building system or the camera. The template sets the fields;
// the clicks are wired when the screen is created, since a copied button keeps no listeners.
public sealed partial class PlacementView
{
    public MyButton? btnConfirm;
    public MyButton? btnRemove;
    public MyButton? btnCancel;
    public MyButton? btnRotateLeft;
    public MyButton? btnRotateRight;

    /// <summary>The camera turn buttons turn while held.</summary>
    public MyButton? btnCameraLeft;

    public MyButton? btnCameraRight;
    public MyButton? btnCameraReset;

    /// <summary>The browsing copy of the camera buttons, in the top panel.</summary>
    public MyButton? btnTopCameraLeft;

    public MyButton? btnTopCameraRight;
    public MyButton? btnTopCameraReset;

    /// <summary>The arrows either side of the pages.</summary>
    public MyButton? btnPageLast;

    public MyButton? btnPageNext;
    public MyButton? btnNextRoom;
    public MyButton? btnLastRoom;
    public MyButton? btnClose;

    public void OnConfirmPlacement()
    {
        ShowOperatePanel(false, 0);
        Building?.CheckConfirmPlacedObj();
    }

    public void OnRemovePlacedObj()
    {
        ShowOperatePanel(false, 0);
        Building?.CheckDeletePlacedObj();
    }

    public void OnCancelOperation()
    {
        ShowOperatePanel(false, 0);
        Building?.ResetToBeforeOperate();
    }

    /// <summary>The next facing (Down turns to Left).</summary>
    public void OnRotatePlacedObjLeft() => Building?.CheckRotatePlacedObj(true);

    /// <summary>The previous facing (Down turns to Right).</summary>
    public void OnRotatePlacedObjRight() => Building?.CheckRotatePlacedObj(false);

    public void OnCameraRotate(bool isRight) => Building?.DragCamera?.RotateCamera(isRight);

    public void OnCameraRotateLoop(bool isRight) => Building?.DragCamera?.RotateCameraLoop(isRight);

    public void OnStopCameraRotateLoop() => Building?.DragCamera?.StopRotateCameraLoop();

    public void OnCameraReset() => Building?.DragCamera?.ResetCameraRotation();

    public void OnChangeToNextRoom() => Building?.CheckChangeOperateRoomIdx(true);

    public void OnChangeToLastRoom() => Building?.CheckChangeOperateRoomIdx(false);

    /// <summary>The close button and Esc while browsing: back to normal play.</summary>
    public void OnClose() => UIManager.GetInstance().HideUI(UIConst.PlacementView);

    private static GridBuildingSystem? Building => GridBuildingSystem.GetInstance();

    private void WireButtons()
    {
        (MyButton? Button, Action Click)[] bindings =
        [
            (btnConfirm, OnConfirmPlacement), (btnRemove, OnRemovePlacedObj), (btnCancel, OnCancelOperation),
            (btnRotateLeft, OnRotatePlacedObjLeft), (btnRotateRight, OnRotatePlacedObjRight), (btnCameraReset, OnCameraReset), (btnTopCameraReset, OnCameraReset),
            (btnNextRoom, OnChangeToNextRoom), (btnLastRoom, OnChangeToLastRoom), (btnClose, OnClose),
            (btnPageLast, () => TurnPage(-1)), (btnPageNext, () => TurnPage(1)),
        ];
        foreach (var (button, click) in bindings)
        {
            button?.onClick.AddListener(click);
        }

        HoldToTurn(btnCameraLeft, false);
        HoldToTurn(btnCameraRight, true);
        HoldToTurn(btnTopCameraLeft, false);
        HoldToTurn(btnTopCameraRight, true);
    }

    // The page arrows glide to the next or previous page, wrapping round.
    private void TurnPage(int step)
    {
        if (placedObjPageView is { } pages)
        {
            pages.SetIndexMove(Math.Max(0, pages.currentPageIndex) + step);
        }
    }

    // Pressing a camera button turns the view until it is let go (or the pointer leaves it).
    private void HoldToTurn(MyButton? button, bool isRight)
    {
        if (button is null)
        {
            return;
        }

        var listener = UGUIEventListener.Get(button.gameObject);
        listener.onPressDown = (_, _) => OnCameraRotateLoop(isRight);
        listener.onPressUp = (_, _) => OnStopCameraRotateLoop();
        listener.onExit = _ => OnStopCameraRotateLoop();
    }
}
