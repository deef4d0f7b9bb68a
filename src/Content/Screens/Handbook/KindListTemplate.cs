/*
 * Builds two popups that share one layout and differ in title, list height and buttons. Each
 * public method calls Frame, which registers the pictures, creates the popup and its scroll list,
 * and builds the cell and row templates. The caller then stores the returned parts in its own
 * popup type, since Frame knows only the base type, and adds its buttons.
 */
using System.Numerics;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// The two collection lists, the handbook and the new-kinds popup: the popup frame around a scrolling column of
/// kind rows, with the row and the furniture cell to copy kept inactive beside it.
/// </summary>
public static class KindListTemplate
{
    public static GameObject BuildHandbook()
    {
        var body = Frame<PopupHandbook>(UIConst.PopupHandbook, "图鉴", 560, out var popup, out var parts);
        popup.btnClose = PopupFrame.Close(body);
        (popup.kindItemPrefab, popup.content, popup.scrollRect) = parts;
        return body.parent!.gameObject;
    }

    /// <summary>
    /// Unlike the handbook, this one has a confirm button; its shorter list leaves the space for it
    /// at the bottom.
    /// </summary>
    public static GameObject BuildNewKinds()
    {
        var body = Frame<PopupNewKinds>(UIConst.PopupNewKinds, "新家具套装", 470, out var popup, out var parts);
        popup.btnClose = PopupFrame.Close(body);
        (popup.kindItemPrefab, popup.content, popup.scrollRect) = parts;
        popup.btnConfirm = PopupFrame.Button(body, "ConfirmBtn", "确定", ButtonStyle.Confirm, new Vector2(220, 66), UiIcon.Check, 28);
        popup.btnConfirm.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 26), new Vector2(220, 66));
        return body.parent!.gameObject;
    }

    private static RectTransform Frame<T>(string name, string titleKey, float listHeight, out T popup, out (KindItem, Transform, ScrollRect) parts)
        where T : UIPopupBase, new()
    {
        KindIcons.Register(GameContext.Resources);
        // A list shorter than 560 gets 90 more for a bottom button. Both popups come out equally
        // tall: 560 + 110 = 670 and 470 + 110 + 90 = 670.
        var height = listHeight + 110 + (listHeight < 560 ? 90 : 0);
        var body = PopupFrame.Create(name, titleKey, new Vector2(760, height), out popup);
        var list = Ui.ScrollList(body, "List", new Vector2(700, listHeight), out var content, 12);
        list.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -66), new Vector2(700, listHeight));
        if (content.GetComponent<VerticalLayoutGroup>() is { } column)
        {
            column.childAlignment = Engine.Text.TextAnchor.UpperCenter;
            column.padding = new RectOffset(6, 6, 8, 8);
            // Rows keep the width KindRowTemplate gives them and are centred, not stretched to the
            // column.
            column.childControlWidth = false;
            column.childForceExpandWidth = false;
        }

        // The cell comes first because the row stores it as the template for its furniture panel.
        var cell = FurnitureCellTemplate.Build(body.parent!, KindRowTemplate.CellSize);
        var row = KindRowTemplate.Build(body.parent!, cell);
        parts = (row, content, list);
        return body;
    }
}
