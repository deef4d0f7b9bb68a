using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Placement;

/// <summary>
/// The placement view's two pooled list cells, at the object pool's paths: a page that lays up to eight tiles
/// in one row, and an item tile (picture, comfort chip, "here" and "other room" badges).
/// </summary>
public static class PlacementCellTemplates
{
    /// <summary>Size of one tile, and the gap between tiles, in UI units.</summary>
    public static readonly Vector2 TileSize = new(112, 124);

    public const float TileGap = 10f;

    public static string PagePath => ObjectPoolManager.TemplatePaths[(int)ObjectPoolType.PlacementViewPageItem];

    public static string ItemPath => ObjectPoolManager.TemplatePaths[(int)ObjectPoolType.PlacementViewPlacementItem];

    /// <summary>A page's width: eight tiles and their gaps.</summary>
    public static float PageWidth => (TileSize.X * Config.PlacementViewMaxItemNumOnePage) + (TileGap * (Config.PlacementViewMaxItemNumOnePage - 1));

    /// <summary>Builds the page cell; the resource manager calls it on the first load.</summary>
    public static GameObject BuildPage()
    {
        var root = GameObject.Create<RectTransform>("PlacementPageItem");
        var rt = (RectTransform)root.transform;
        rt.sizeDelta = new Vector2(PageWidth, TileSize.Y);
        var grid = root.AddComponent<GridLayoutGroup>();
        grid.cellSize = TileSize;
        grid.spacing = new Vector2(TileGap, TileGap);
        grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
        grid.constraintCount = 1;
        grid.childAlignment = TextAnchor.MiddleLeft;
        return root;
    }

    /// <summary>Builds the item tile; the resource manager calls it on the first load.</summary>
    public static GameObject BuildItem()
    {
        var face = GameObject.Create<RectTransform>("PlacementItem").AddComponent<Image>();
        face.sprite = UiTheme.Default.PanelSmall;
        face.type = ImageType.Sliced;
        face.color = UiPalette.CreamDeep;
        return Tile(face);
    }

    private static GameObject Tile(Image face)
    {
        var root = face.gameObject;
        face.rectTransform.sizeDelta = TileSize;
        var lip = root.AddComponent<Shadow>();
        lip.effectColor = UiPalette.Sand;
        lip.effectDistance = new Vector2(0, -4);
        var item = root.AddComponent<PlacementItem>();
        item.imgIcon = Ui.Icon(root.transform, "Icon", UiIcon.Storage, 100);
        item.imgIcon.rectTransform.At(RectLayout.Center, new Vector2(0, 8), new Vector2(100, 100));

        var chip = Ui.Panel(root.transform, "Comfort", UiPalette.White, shadow: false, small: true);
        chip.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 4), new Vector2(78, 26));
        chip.raycastTarget = false;
        var heart = Ui.Icon(chip.transform, "Heart", UiIcon.Comfort, 22);
        heart.rectTransform.At(RectLayout.MiddleLeft, new Vector2(6, 0), new Vector2(22, 22));
        item.txtComfortValue = HudParts.Number(chip.transform, "Value", "0", 19, TextAnchor.MiddleLeft);
        item.txtComfortValue.rectTransform.Fill(32, 4, 0, 1);

        item.imgPlaced = Badge(root.transform, "Placed", UiPalette.Mint, UiIcon.Check);
        item.imgOtherRoom = Badge(root.transform, "OtherRoom", UiPalette.Sky, UiIcon.Map);
        item.button = root.AddComponent<MyButton>();
        item.button.targetGraphic = face;
        item.button.colors = ButtonStyle.Tints;
        return root;
    }

    // A round badge at the tile's top right corner.
    private static GameObject Badge(Transform tile, string name, Engine.Rendering.Color color, UiIcon icon)
    {
        var badge = Ui.Element(tile, name).gameObject.AddComponent<Image>();
        badge.sprite = UiTheme.Default.Circle;
        badge.color = color;
        badge.raycastTarget = false;
        badge.rectTransform.At(RectLayout.TopRight, new Vector2(-6, -6), new Vector2(34, 34));
        var glyph = Ui.Icon(badge.transform, "Icon", icon, 24, icon == UiIcon.Check ? UiPalette.White : null);
        glyph.rectTransform.anchoredPosition = Vector2.Zero;
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }
}
