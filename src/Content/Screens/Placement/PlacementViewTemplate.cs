using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Placement;

/// <summary>
/// The building screen over the house: along the top the level and comfort, the room switch and the close
/// button; at the bottom either the item lists (tabs, kind filters, pages of tiles, key hints) or, while a
/// piece is edited, the operation panel; at the right the camera turn buttons; and the hint bubble that
/// follows a red ghost. Drawn in the fixed band, like the main view it replaces.
/// </summary>
public static class PlacementViewTemplate
{
    public const string Name = UIConst.PlacementView;

    /// <summary>Builds the template; the resource manager calls it on the first load.</summary>
    public static GameObject Build()
    {
        PlacementSprites.Register(GameContext.Resources);
        var view = ScreenRoot.View<PlacementView>(Name, UILayerDepth.FIXED);
        var root = view.gameObject;

        view.topPanel = TopPanel(root.transform, view).gameObject;
        view.selectPanel = PlacementSelectPanel.Build(root.transform, view).gameObject;
        view.operationPanel = PlacementOperationPanel.Build(root.transform, view).gameObject;
        view.cameraPanel = CameraColumn(root.transform, "CameraPanel", out view.btnCameraLeft, out view.btnCameraReset, out view.btnCameraRight).gameObject;
        view.ghostHint = GhostBubble(root.transform);
        return root;
    }

    /// <summary>Three round buttons down the right edge: turn left, back to the start angle, turn right; "Q / E" under them.</summary>
    public static RectTransform CameraColumn(Transform parent, string name, out MyButton? left, out MyButton? reset, out MyButton? right)
    {
        var column = Ui.Panel(parent, name, UiPalette.Cream.WithAlpha(0.92f), small: true).rectTransform;
        column.At(RectLayout.MiddleRight, new Vector2(-58, 40), new Vector2(84, 262));
        left = PlacementParts.Round(column, "CameraLeftBtn", UiIcon.Arrow, 60, 180);
        left.GetComponent<RectTransform>()!.At(RectLayout.TopCenter, new Vector2(0, -40), new Vector2(60, 60));
        reset = PlacementParts.Round(column, "CameraResetBtn", UiIcon.Clock, 54);
        reset.GetComponent<RectTransform>()!.At(RectLayout.Center, new Vector2(0, 14), new Vector2(54, 54));
        right = PlacementParts.Round(column, "CameraRightBtn", UiIcon.Arrow, 60);
        right.GetComponent<RectTransform>()!.At(RectLayout.BottomCenter, new Vector2(0, 72), new Vector2(60, 60));
        var keys = PlacementParts.KeyHint(column, "Keys", "Q/E", "", 0);
        keys.At(RectLayout.BottomCenter, new Vector2(0, 10), new Vector2(40, 30));
        return column;
    }

    // Level and comfort at the left, the room switch in the middle, the close button at the right, and the
    // browsing copy of the camera buttons.
    private static RectTransform TopPanel(Transform root, PlacementView view)
    {
        var top = Ui.Element(root, "TopPanel");
        top.Fill();
        var bar = Ui.Element(top, "TopBar").TopStrip(110);
        (view.imgComfortValue, view.txtLv) = HudParts.LevelBadge(bar);

        var rooms = Ui.Panel(bar, "RoomSwitch", UiPalette.Cream, small: true);
        rooms.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -24), new Vector2(330, 64));
        view.btnLastRoom = PlacementParts.Round(rooms.transform, "LastRoomBtn", UiIcon.Arrow, 52, 180);
        view.btnLastRoom.GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(8, 2), new Vector2(52, 52));
        view.btnNextRoom = PlacementParts.Round(rooms.transform, "NextRoomBtn", UiIcon.Arrow, 52);
        view.btnNextRoom.GetComponent<RectTransform>()!.At(RectLayout.MiddleRight, new Vector2(-8, 2), new Vector2(52, 52));
        view.txtRoom = HudParts.Number(rooms.transform, "RoomText", "1/1", 26);
        view.txtRoom.rectTransform.Fill(66, 66, 0, 10);
        var tab = PlacementParts.BackedKeyHint(rooms.transform, "Keys", "Tab", "切换房间", 108);
        tab.At(RectLayout.BottomCenter, new Vector2(0, -46), tab.sizeDelta);

        view.btnClose = PlacementParts.Round(bar, "CloseBtn", UiIcon.Close, 64, 0, UiPalette.Coral, UiPalette.White);
        view.btnClose.GetComponent<RectTransform>()!.At(RectLayout.TopRight, new Vector2(-28, -22), new Vector2(64, 64));
        var esc = PlacementParts.BackedKeyHint(bar, "CloseKeys", "Esc", "关闭", 52);
        esc.At(RectLayout.TopRight, new Vector2(-14, -94), esc.sizeDelta);

        CameraColumn(top, "CameraTurn", out view.btnTopCameraLeft, out view.btnTopCameraReset, out view.btnTopCameraRight);
        return top;
    }

    // A small cream bubble with a coral edge; the view moves it beside the ghost.
    private static GhostHint GhostBubble(Transform root)
    {
        var bubble = Ui.Panel(root, "GhostHint", UiPalette.White, small: true);
        bubble.rectTransform.At(RectLayout.Center, Vector2.Zero, new Vector2(360, 48));
        bubble.raycastTarget = false;
        var edge = bubble.gameObject.AddComponent<Outline>();
        edge.effectColor = UiPalette.Coral;
        edge.effectDistance = new Vector2(2, 2);
        var hint = bubble.gameObject.AddComponent<GhostHint>();
        hint.txtHint = Ui.Label(bubble.transform, "Text", "", 21, UiPalette.CoralDeep);
        hint.txtHint.fontStyle = FontStyle.Bold;
        hint.txtHint.rectTransform.Fill(12, 12, 0, 2);
        HudParts.FitOneLine(hint.txtHint);
        bubble.gameObject.SetActive(false);
        return hint;
    }
}
