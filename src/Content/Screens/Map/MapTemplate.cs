/*
 * Builds the map popup and connects its close button, scrolling list and row prefab to the
 * PopupMap that runs it. The picture factories are registered first, so their paths are known
 * before any row asks for a picture.
 */
using System.Numerics;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Map;

/// <summary>The house map: the popup frame around a scrolling column of house rows, the highest house on top.</summary>
public static class MapTemplate
{
    public const string Name = UIConst.PopupMap;

    public static GameObject Build()
    {
        HousePictureResources.Register(GameContext.Resources);
        Handbook.KindIcons.Register(GameContext.Resources);
        var body = PopupFrame.Create<PopupMap>(Name, "地图", new Vector2(940, 640), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        var list = Ui.ScrollList(body, "List", new Vector2(900, 560), out var content, 12);
        list.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -62), new Vector2(900, 560));
        // The column must not set the rows' width: they keep their own 860 units, centred in the
        // 888 left between the side paddings.
        if (content.GetComponent<VerticalLayoutGroup>() is { } column)
        {
            column.childAlignment = TextAnchor.UpperCenter;
            column.childControlWidth = false;
            column.childForceExpandWidth = false;
            column.padding = new RectOffset(6, 6, 8, 8);
        }

        popup.content = content;
        popup.navigation = list.gameObject.AddComponent<ScrollViewNevigation>();
        popup.navigation.scrollRect = list;
        popup.navigation.viewport = list.viewport;
        popup.navigation.content = content;
        // The prefab row goes under the popup's root, outside the scrolled content, so the column
        // does not hold it as a house.
        popup.mapItemPrefab = MapRowTemplate.Build(body.parent!);
        return body.parent!.gameObject;
    }
}
