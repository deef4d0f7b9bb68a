/*
 * Builds the object tree of the panel for choosing items and hands its working parts to
 * PlacementView. Build makes the panel and its tabs, then Kinds and List add their rows to the
 * same panel, and a line of key hints closes it. The view passed in is the shared state: the steps
 * store in its fields the containers, arrows and templates they make. The kind row, the pages and
 * the dots get no entries here, only their containers and, for kinds and dots, an inactive
 * template, so this code settles layout and look rather than content.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Placement;

/// <summary>
/// The browsing half of the building screen, along the bottom: the furniture / wallpaper / floor tabs, the kind
/// filter buttons beside them, the paged row of item tiles with its arrows and dots, and the key hints.
/// </summary>
internal static class PlacementSelectPanel
{
    /// <summary>
    /// Returns the panel's rect, whose object the caller keeps as view.selectPanel. The view must
    /// already exist, since its fields are written along the way.
    /// </summary>
    public static RectTransform Build(Transform root, PlacementView view)
    {
        var panel = Ui.Panel(root, "SelectPanel", UiPalette.Cream);
        panel.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 12), new Vector2(1160, 270));

        var tabs = Ui.Element(panel.transform, "Tabs");
        // Three tabs need 3 × 144 + 2 × 8 = 448 of these 456 units. The strip ends at 24 + 456 =
        // 480, and the kind row starts at 500, so a fourth or wider tab would run into the kinds.
        tabs.At(RectLayout.TopLeft, new Vector2(24, -14), new Vector2(456, 50));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        var row = tabs.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8;
        // With control and expansion off, the group only positions its children, and each tab
        // keeps the 144 × 50 it gives itself.
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        (string Key, UiIcon Icon)[] names = [("家具", UiIcon.Storage), ("墙纸", UiIcon.Wardrobe), ("地板", UiIcon.Map)];
        for (var i = 0; i < names.Length; i++)
        {
            // isOn is set on the returned toggle, after Tab has joined it to the group. Object
            // names and the starting tab follow the array's order: moving an entry changes its
            // number, and whichever comes first starts selected.
            Tab(tabs, "Tab" + i, names[i].Key, group).isOn = i == 0;
        }

        view.toggleGroup = tabs;
        Kinds(panel.transform, view);
        List(panel.transform, view);

        // The first two hints are 47 + 6 + 86 = 139 wide, the wheel 64 + 6 + 86 = 156 and the last
        // 47 + 6 + 44 = 97. With three gaps of 26 that makes 609, well inside the 1100 units, and
        // the row centres it.
        var hints = PlacementParts.HintRow(panel.transform, "KeyHints", 26);
        hints.At(RectLayout.BottomCenter, new Vector2(0, 6), new Vector2(1100, 30));
        PlacementParts.KeyHint(hints, "Tab", "Tab", "切换房间", 86);
        PlacementParts.KeyHint(hints, "Turn", "Q/E", "转动视角", 86);
        PlacementParts.KeyHint(hints, "Wheel", "滚轮", "平移视角", 86);
        PlacementParts.KeyHint(hints, "Close", "Esc", "关闭", 44);
        return panel.rectTransform;
    }

    // A tab: a cream pill with a brown label when off ("UnSelect"), a coral one with a white label when on ("Select").
    private static Toggle Tab(Transform parent, string name, string key, ToggleGroup group)
    {
        // An invisible image over the whole tab takes the pointer. Both faces have raycasts turned
        // off, so the clickable area stays the same whichever face is showing.
        var hit = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        hit.sprite = UiTheme.Default.White;
        hit.color = Color.clear;
        hit.rectTransform.sizeDelta = new Vector2(144, 50);
        Face(hit.transform, "UnSelect", key, UiPalette.CreamDeep, UiPalette.Sand, UiPalette.BrownSoft);
        // Added second so that it lies over the cream face, and inactive from the start.
        Face(hit.transform, "Select", key, UiPalette.Coral, UiPalette.CoralDeep, UiPalette.White).SetActive(false);
        var toggle = hit.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = hit;
        toggle.colors = ButtonStyle.Tints;
        toggle.group = group;
        return toggle;
    }

    private static GameObject Face(Transform tab, string name, string key, Color fill, Color lip, Color label)
    {
        // The inset of 4 equals the shadow's drop of 4, which leaves room for the lip within the
        // tab's own height.
        var face = Ui.Element(tab, name).Fill(0, 0, 0, 4).gameObject.AddComponent<Image>();
        face.sprite = UiTheme.Default.Pill;
        face.type = ImageType.Sliced;
        face.color = fill;
        face.raycastTarget = false;
        var shadow = face.gameObject.AddComponent<Shadow>();
        shadow.effectColor = lip;
        shadow.effectDistance = new Vector2(0, -4);
        var text = HudParts.Caption(face.transform, "Text", key, 23, label);
        text.rectTransform.Fill(8, 8, 0, 2);
        return face.gameObject;
    }

    // The kind buttons to the right of the tabs, in one clipped row, and the hidden button they are copied from.
    private static void Kinds(Transform panel, PlacementView view)
    {
        var kinds = Ui.Element(panel, "Kinds");
        // The row ends at 500 + 636 = 1136, leaving the same 24 units at the right as the tabs
        // leave at the left. Nine buttons of 60 with gaps of 8 take 604 units and fit; a tenth
        // makes 672, so the mask cuts it off.
        kinds.At(RectLayout.TopLeft, new Vector2(500, -10), new Vector2(636, 64));
        kinds.gameObject.AddComponent<RectMask2D>();
        // Unlike the tabs, the kinds may all be off, so a filter can be cleared without choosing
        // another.
        kinds.gameObject.AddComponent<ToggleGroup>().allowSwitchOff = true;
        var row = kinds.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8;
        row.childAlignment = TextAnchor.MiddleLeft;
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        view.kindsContent = kinds;

        var s = PlacementSprites.KindButtonSize;
        // The template hangs on the panel, not in the kind row, so the row's layout and mask do
        // not apply to it. It is switched off once fully wired, so a copy starts inactive too.
        var face = Ui.Element(panel, "KindTemplate").gameObject.AddComponent<Image>();
        face.rectTransform.sizeDelta = new Vector2(s, s);
        face.color = Color.white;
        var kind = face.gameObject.AddComponent<ChooseKindItem>();
        kind.imgKindIcon = Ui.Icon(face.transform, "Icon", UiIcon.Storage, s - 10);
        var mark = Ui.Icon(face.transform, "Selected", UiIcon.Check, 22, UiPalette.White);
        mark.rectTransform.At(RectLayout.TopRight, new Vector2(-2, -2), new Vector2(22, 22));
        var dot = mark.gameObject.AddComponent<Shadow>();
        dot.effectColor = UiPalette.CoralDeep;
        dot.effectDistance = new Vector2(1, -1);
        kind.imgSelectedIcon = mark.gameObject;
        kind.toggle = face.gameObject.AddComponent<Toggle>();
        kind.toggle.targetGraphic = face;
        kind.toggle.colors = ButtonStyle.Tints;
        face.gameObject.SetActive(false);
        view.kindItemTemplate = face.gameObject;
    }

    // The row of pages between two arrows, and the page dots under it.
    private static void List(Transform panel, PlacementView view)
    {
        var width = PlacementCellTemplates.PageWidth;
        var height = PlacementCellTemplates.TileSize.Y;
        var scroll = Ui.Element(panel, "PageList");
        scroll.At(RectLayout.TopCenter, new Vector2(0, -82), new Vector2(width, height + 8));
        var viewport = Ui.Element(scroll, "Viewport").Fill();
        viewport.gameObject.AddComponent<RectMask2D>();
        // The clear image gives the viewport something to hit, so a drag that starts in a gap
        // between tiles still reaches the scroll rect.
        var hit = viewport.gameObject.AddComponent<Image>();
        hit.sprite = UiTheme.Default.White;
        hit.color = Color.clear;
        var content = Ui.Element(viewport, "Content");
        // Anchored to the left edge and stretched over the viewport's height, with the pivot at
        // the left, so added pages extend the content to the right and the first page stays put.
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(width, 0);
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childAlignment = TextAnchor.MiddleLeft;
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        // The width follows the layout group's preferred width, the sum of the pages. The
        // sizeDelta set above is therefore only a starting value of one page, and the fitter
        // leaves the height to the anchors.
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var rect = scroll.gameObject.AddComponent<ScrollRect>();
        rect.viewport = viewport;
        rect.content = content;
        rect.vertical = false;
        view.placementContent = content;

        var pages = scroll.gameObject.AddComponent<PageView>();
        var dots = PlacementParts.HintRow(panel, "PageDots", 10);
        dots.At(RectLayout.TopCenter, new Vector2(0, -226), new Vector2(400, 16));
        pages.pointsPanel = dots;
        // The dot template is a child of the panel rather than of the dots row, where it would
        // stand among the real dots.
        pages.pointItem = Dot(panel);
        view.placedObjPageView = pages;

        // The same arrow glyph serves both directions: turned by 180 degrees for the previous
        // page, unturned for the next.
        view.btnPageLast = PlacementParts.Round(panel, "PageLastBtn", UiIcon.Arrow, 46, 180);
        view.btnPageLast.GetComponent<RectTransform>()!.At(RectLayout.TopLeft, new Vector2(20, -124), new Vector2(46, 46));
        view.btnPageNext = PlacementParts.Round(panel, "PageNextBtn", UiIcon.Arrow, 46);
        view.btnPageNext.GetComponent<RectTransform>()!.At(RectLayout.TopRight, new Vector2(-20, -124), new Vector2(46, 46));
    }

    // A page dot: a sand disc whose first child, the coral mark, shows on the current page.
    private static GameObject Dot(Transform panel)
    {
        var dot = Ui.Element(panel, "DotTemplate").gameObject.AddComponent<Image>();
        dot.sprite = UiTheme.Default.Circle;
        dot.color = UiPalette.Sand;
        dot.raycastTarget = false;
        dot.rectTransform.sizeDelta = new Vector2(14, 14);
        // The coral mark fills the whole disc, so showing or hiding this one child is enough to
        // change the dot's colour.
        var mark = Ui.Element(dot.transform, "On").Fill().gameObject.AddComponent<Image>();
        mark.sprite = UiTheme.Default.Circle;
        mark.color = UiPalette.Coral;
        mark.raycastTarget = false;
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }
}
