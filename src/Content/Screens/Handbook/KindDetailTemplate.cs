/*
 * Builds the popup that shows one furniture collection, as an inactive-part kit that
 * PopupKindDetail fills in. Build makes the frame and heading, then wires the paging view, the
 * page, cell and dot to copy, and the two arrows into the popup's fields. No collection data is
 * read into the layout here, so the texts start empty or with placeholders. Those three templates
 * hang beside the popup body, under the same root that Build returns, and so stay out of the
 * visible layout.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// The kind detail: the collection's card and bonus at the top, then its furniture in pages of six (three by
/// two) that slide sideways, with arrow buttons at the sides and dots for the pages below.
/// </summary>
public static class KindDetailTemplate
{
    public const string Name = UIConst.PopupKindDetail;

    /// <summary>
    /// Page and cell sizes fit together: three cells and two gaps of 16 take 3 * 196 + 2 * 16 = 620
    /// of the 640 width, and two rows take 4 + 2 * 185 + 16 = 390, the full height. Change one and
    /// the grid in Page must be checked too.
    /// </summary>
    private static readonly Vector2 PageSize = new(640, 390);
    private static readonly Vector2 CellSize = new(196, 185);

    public static GameObject Build()
    {
        // Registers the collection pictures before the card can ask for one. Paths already
        // registered are skipped, so the list popups may make the same call in any order.
        KindIcons.Register(GameContext.Resources);
        var body = PopupFrame.Create<PopupKindDetail>(Name, "家具套装", new Vector2(820, 640), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        var head = PopupFrame.Inset(body, "Head", RectLayout.TopCenter, new Vector2(0, -58), new Vector2(740, 150), UiPalette.White);
        // The x of 150 is the name's left edge; Card puts the picture to the left of it, its glow
        // running from 12 to 140. The progress bar then starts at 150 + 330 + 24 = 504, above the
        // bonus plate.
        popup.card = KindRowTemplate.Card(head.rectTransform, new Vector2(150, -14), 330);
        var bonus = Ui.Panel(head.transform, "Bonus", UiPalette.Coral, shadow: false, small: true);
        bonus.rectTransform.At(RectLayout.TopRight, new Vector2(-24, -60), new Vector2(180, 56));
        popup.txtPropertyValue = HudParts.Number(bonus.transform, "Value", "+0%", 30);
        popup.txtPropertyValue.color = UiPalette.White;
        popup.txtPropertyValue.WithEdge(UiPalette.CoralDeep, 2f);
        popup.txtPropertyValue.rectTransform.Fill(0, 0, 0, 2);

        popup.pageView = Pages(body, out var content, out var dots);
        popup.pageContent = content;
        // The page, cell and dot are parented to the popup's root rather than to the scrolled
        // content, where they would sit among the real pages.
        popup.pagePrefab = Page(body.parent!);
        popup.furnitureItemPrefab = FurnitureCellTemplate.Build(body.parent!, CellSize);
        popup.pageView.pointsPanel = dots;
        popup.pageView.pointItem = Dot(body.parent!);

        // The arrow picture points right when unturned, so the left button turns it by 180 degrees
        // and the right one leaves it.
        popup.btnLeft = Arrow(body, "LeftBtn", RectLayout.MiddleLeft, new Vector2(-6, -80), 180);
        popup.btnRight = Arrow(body, "RightBtn", RectLayout.MiddleRight, new Vector2(6, -80), 0);
        return body.parent!.gameObject;
    }

    private static PageView Pages(RectTransform body, out RectTransform content, out RectTransform dots)
    {
        var view = Ui.Element(body, "Pages");
        view.At(RectLayout.TopCenter, new Vector2(0, -222), PageSize);
        // Fully transparent: it gives the view a graphic for the pointer to hit in the gaps
        // between cells, without showing anything.
        view.gameObject.AddComponent<Image>().color = UiPalette.White.WithAlpha(0f);
        view.gameObject.AddComponent<RectMask2D>();
        content = Ui.Element(view, "Content");
        // Anchored and pivoted at the left edge, so the content grows to the right as pages are
        // added and the first page stays at the start of the view.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = PageSize;
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        // Pages keep their own size, which must equal the view's width for each to fill the view
        // exactly.
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        // Widens the content to the sum of its pages, which gives the scroll its range: three
        // pages make 3 * 640 = 1920.
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.vertical = false;
        var pages = view.gameObject.AddComponent<PageView>();
        dots = Ui.Element(body, "Dots");
        dots.At(RectLayout.BottomCenter, new Vector2(0, 16), new Vector2(300, 24));
        var line = dots.gameObject.AddComponent<HorizontalLayoutGroup>();
        line.spacing = 10;
        // Centres however many dots there are. At 18 wide with gaps of 10, eleven dots take 298 of
        // the panel's 300.
        line.childAlignment = TextAnchor.MiddleCenter;
        line.childControlWidth = false;
        line.childControlHeight = false;
        line.childForceExpandWidth = false;
        return pages;
    }

    private static GameObject Page(Transform parent)
    {
        var page = Ui.Element(parent, "Page");
        page.sizeDelta = PageSize;
        var grid = page.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = new Vector2(16, 16);
        // A fixed column count makes the fourth cell start the second row whatever the spare
        // width.
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.padding = new RectOffset(0, 0, 4, 0);
        // Inactive as a template, so a copy has to be switched on before it shows.
        page.gameObject.SetActive(false);
        return page.gameObject;
    }

    // A page dot: a sand disc whose coral child marks the current page.
    private static GameObject Dot(Transform parent)
    {
        var dot = Ui.Element(parent, "Dot").gameObject.AddComponent<Image>();
        dot.sprite = UiTheme.Default.Circle;
        dot.color = UiPalette.Sand;
        dot.rectTransform.sizeDelta = new Vector2(18, 18);
        // Inset by 2 on each side, the coral mark is 14 across and leaves a sand rim around it.
        var mark = Ui.Element(dot.transform, "On").gameObject.AddComponent<Image>();
        mark.sprite = UiTheme.Default.Circle;
        mark.color = UiPalette.Coral;
        mark.rectTransform.Fill(2, 2, 2, 2);
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }

    private static Button Arrow(RectTransform body, string name, Vector2 anchor, Vector2 at, float turn)
    {
        var button = Ui.IconButton(body, name, UiIcon.Arrow, 64, style: ButtonStyle.Accent);
        button.rectTransform.At(anchor, at, new Vector2(64, 64));
        // Only the icon child is turned, so the button's face keeps its orientation. Without a
        // child of that name the button is returned unturned.
        if (button.transform.Find("Icon") is { } icon)
        {
            icon.localEulerAngles = new Vector3(0, 0, turn);
        }

        return button;
    }
}
