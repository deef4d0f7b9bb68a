/*
 * Lays out the career screen and gives its Profession component the references it works with.
 * Build makes the shell, then the tabs, the two cards and the scrolling row, with Tab, Marker and
 * Condition building the parts that repeat. The row is returned empty: its content object goes to
 * screen.Content, and its height is matched to the cells of PartyItemTemplate and
 * ProFurnitureItemTemplate. Alternatives such as a tab's two markers, or the conditions and the
 * top title, are all built active, so the choice between them is made after Build.
 */
using System.Numerics;
using Housewarm.Content.Screens.Store;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The career screen: member tabs down the left, the current title card and the promotion card side by side,
/// and a scrolling row of reward and study cards below.
/// </summary>
public static class ProfessionTemplate
{
    public const string Name = UIConst.Profession;

    public static GameObject Build()
    {
        var screen = GoodsCardParts.Shell<Profession>(Name, new Vector2(1080, 640), out var body);
        GoodsCardParts.Ribbon(body, 320, CareerTexts.Careers, localized: true);
        screen.closeBtn = GoodsCardParts.CloseButton(body);
        // Four tabs are made whatever the family's size, as many as the carousel has stands. The
        // list order is the order down the screen, so an index in toggleList is also a position.
        for (var i = 0; i < 4; i++)
        {
            screen.toggleList.Add(Tab(body, i));
        }

        var title = CareerParts.Card(body, "TitleCard", new Vector2(120, -50), new Vector2(450, 200));
        screen.professIcon = CareerParts.Picture(title, "Icon", RectLayout.MiddleLeft, new Vector2(16, 0), 110);
        screen.professName = CareerParts.Line(title, "Name", RectLayout.TopLeft, new Vector2(140, -18), new Vector2(294, 40), 28);
        screen.professName.fontStyle = FontStyle.Bold;
        screen.professLevel = CareerParts.Line(title, "Level", RectLayout.BottomRight, new Vector2(-16, 16), new Vector2(80, 40), 24, UiPalette.SkyDeep, TextAnchor.MiddleRight);
        screen.professDes = CareerParts.Line(title, "Des", RectLayout.TopLeft, new Vector2(140, -62), new Vector2(290, 70), 19, UiPalette.BrownSoft, TextAnchor.UpperLeft);
        screen.professIncome = CareerParts.Line(title, "Income", RectLayout.BottomLeft, new Vector2(140, 16), new Vector2(210, 40), 28, UiPalette.MintDeep);
        screen.professIncome.fontStyle = FontStyle.Bold;

        // The two cards span the same width as the row below: 120 + 450 and a gap of 20 gives 590,
        // and 590 + 450 ends at 1040, as does the row at 120 + 920.
        var promo = CareerParts.Card(body, "PromotionCard", new Vector2(590, -50), new Vector2(450, 200), UiPalette.Sky.WithAlpha(0.22f));
        CareerParts.Caption(promo, "Heading", CareerTexts.PromotionConditions, RectLayout.TopLeft, new Vector2(140, -10), new Vector2(290, 28), 20, UiPalette.SkyDeep);
        screen.promotionIcon = CareerParts.Picture(promo, "Icon", RectLayout.MiddleLeft, new Vector2(16, 0), 100);
        screen.promotionName = CareerParts.Line(promo, "Name", RectLayout.TopLeft, new Vector2(140, -38), new Vector2(300, 32), 26);
        screen.promotionName.fontStyle = FontStyle.Bold;
        // Fills the card, so its children are placed with the card's own offsets, while both
        // conditions can be hidden as one object.
        var conditions = Ui.Element(promo, "Conditions");
        conditions.Fill();
        screen.conditionsObj = conditions.gameObject;
        (screen.promotionLevel, screen.promotionLevelIcon) = Condition(conditions, "Comfort", -72);
        (screen.promotionTime, screen.promotionTimeIcon) = Condition(conditions, "Studies", -102);
        // Placed over the area of the two condition lines, which run from 72 to 132 down the card,
        // so it is meant to show instead of them and not beside them.
        screen.topTitleObj = CareerParts.Caption(promo, "TopTitle", CareerTexts.TopTitle, RectLayout.TopLeft, new Vector2(140, -90), new Vector2(300, 40), 22, UiPalette.GoldDeep).gameObject;
        // The marks beside the conditions are built without a state; these two sprites are what
        // they can be switched between.
        screen.competed = UiTheme.Default.Icon(UiIcon.Check);
        screen.unCompeted = UiTheme.Default.Icon(UiIcon.Close);
        screen.promotionBtn = CareerParts.Button(promo, "PromotionBtn", CareerTexts.Promote, UiPalette.Gold, UiPalette.GoldDeep, RectLayout.BottomRight, new Vector2(-16, 10), new Vector2(150, 50), 24);

        var scroll = Ui.Element(body, "Scroll");
        scroll.At(RectLayout.TopLeft, new Vector2(120, -266), new Vector2(920, 290));
        // Clips the cards to the scroll area, since the content grows wider than it.
        scroll.gameObject.AddComponent<RectMask2D>();
        var rect = scroll.gameObject.AddComponent<ScrollRect>();
        rect.vertical = false;
        var content = Ui.Element(scroll, "Content");
        // Anchored to the left edge and stretched from bottom to top, the content takes the area's
        // full height with a sizeDelta of zero. With the pivot on the left as well, added width
        // extends to the right and the first card stays at the start.
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(0, 0);
        // Control and expansion of children are both off, so the group only positions the cards
        // and each keeps the size its template gave it.
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        (row.spacing, row.childForceExpandWidth, row.childForceExpandHeight, row.childControlWidth, row.childControlHeight) = (14, false, false, false, false);
        row.padding = new RectOffset(6, 6, 10, 10);
        row.childAlignment = TextAnchor.MiddleLeft;
        // Sets the content's width from its cards, which decides whether there is anything to
        // scroll. Four cards need 4 × 210 + 3 × 14 + 12 = 894 and fit in 920; five need 1118,
        // leaving 198 to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        rect.content = content;
        screen.Content = content;
        return screen.gameObject;
    }

    /// <summary>
    /// Builds one member tab at step i. Tabs are 104 high and 120 apart, so 16 stays free between
    /// them, and the fourth starts at 420 and ends at 524.
    /// </summary>
    private static ProfessionToggle Tab(RectTransform body, int i)
    {
        var face = Ui.Element(body, $"Tab{i}");
        face.At(RectLayout.TopLeft, new Vector2(24, -60 - (i * 120)), new Vector2(84, 104));
        var hit = face.gameObject.AddComponent<Image>();
        // Fully transparent, yet still the surface that takes the pointer for the whole tab; the
        // marker circles are kept out of hits so they do not cover it.
        hit.color = UiPalette.White.WithAlpha(0f);
        var toggle = face.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = hit;
        var tab = face.gameObject.AddComponent<ProfessionToggle>();
        // The selected look is the larger one, 96 across against the tab's width of 84, while the
        // unselected one stays inside at 80.
        tab.Select = Marker(face, "Select", UiPalette.Gold, 96);
        tab.UnSelect = Marker(face, "UnSelect", UiPalette.CreamDeep, 80);
        return tab;
    }

    /// <summary>
    /// Makes a coloured disc with the badge picture on top. The picture is 10 smaller, so a ring 5
    /// wide shows around it: 86 in 96, or 70 in 80. The badge takes its name from
    /// ProfessionToggle.BadgeChild, which keeps both sides agreed on it.
    /// </summary>
    private static GameObject Marker(RectTransform parent, string name, Color ring, float size)
    {
        var back = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        back.sprite = UiTheme.Default.Circle;
        back.color = ring;
        back.raycastTarget = false;
        back.rectTransform.sizeDelta = new Vector2(size, size);
        CareerParts.Picture(back.transform, ProfessionToggle.BadgeChild, RectLayout.Center, Vector2.Zero, size - 10);
        return back.gameObject;
    }

    /// <summary>
    /// Builds one condition line with its mark, y being the negative offset down from the card's
    /// top. The mark ends at 140 + 26 = 166, 6 short of the text at 172. Build unpacks the pair by
    /// position, so the text must stay first.
    /// </summary>
    private static (Text Line, Image Mark) Condition(RectTransform parent, string name, float y)
    {
        var mark = CareerParts.Picture(parent, name + "Mark", RectLayout.TopLeft, new Vector2(140, y + 2), 26);
        var line = CareerParts.Line(parent, name, RectLayout.TopLeft, new Vector2(172, y), new Vector2(270, 30), 20);
        return (line, mark);
    }
}
