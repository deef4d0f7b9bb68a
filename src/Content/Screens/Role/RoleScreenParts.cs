/*
 * Supplies the building blocks that the role templates combine, so the screens share one look and
 * one set of child names. A template calls Popup first, because the other parts need its body as a
 * parent, and then adds the pieces it wants. The methods keep no state: they create objects,
 * attach the components that will run them and return what the caller has to store. TabRow comes
 * before Tab, which needs its toggle group, and Pages calls back into the caller's cell factory,
 * which starts from Cell and may add a Badge.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Role;

/// <summary>What the role screens are built from: the popup shell, the portrait, colour rows, tabs, pages of cells, the name plate.</summary>
internal static class RoleScreenParts
{
    /// <summary>
    /// Width and height of one grid cell; Pages derives the size of a page from it, so a change
    /// here also resizes the scroll area.
    /// </summary>
    public static readonly Vector2 CellSize = new(118, 118);

    /// <summary>A full-window popup root with its screen component; the body panel is returned through <paramref name="body"/>.</summary>
    public static T Popup<T>(string name, Vector2 size, out RectTransform body, bool closeOnBack = true)
        where T : UIBase, new()
    {
        // The kit is not passed on to the caller, so how the popup closes is decided only through
        // closeOnBack.
        var screen = ScreenRoot.Popup<T>(name, size, out var kit, out body);
        kit.closeOnBack = closeOnBack;
        return screen;
    }

    /// <summary>The peach ribbon with the screen's title across the top of a body.</summary>
    public static void Title(RectTransform body, string key)
    {
        var ribbon = Ui.Panel(body, "Title", UiPalette.Peach, small: true);
        // The positive offset lifts the ribbon over the body's top edge: of its height of 58, 26
        // stand above the edge and 32 lie inside.
        ribbon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 26), new Vector2(280, 58));
        var title = Caption(ribbon.transform, "Text", key, 30, UiPalette.White);
        title.WithEdge(UiPalette.PeachDeep);
        title.rectTransform.Fill(0, 0, 0, 3);
        FitOneLine(title);
    }

    /// <summary>Shrinks a caption on one line rather than wrapping it out of its box; see <see cref="HudParts.FitOneLine"/>.</summary>
    public static void FitOneLine(Text text) => HudParts.FitOneLine(text);

    /// <summary>A fixed label from the text table by its Chinese key.</summary>
    public static Text Caption(Transform parent, string name, string key, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        // The key serves twice: as the first text of the label and as the key of its
        // LocalizedText. Use Ui.Label directly for numbers and other texts set at run time.
        var text = Ui.Label(parent, name, key, size, color, alignment);
        text.fontStyle = FontStyle.Bold;
        text.gameObject.AddComponent<LocalizedText>().key = key;
        return text;
    }

    /// <summary>The stage the display role is shown on: a soft cream disc behind the studio's picture.</summary>
    public static RawImage Portrait(RectTransform parent, Vector2 position, Vector2 size)
    {
        var stage = Ui.Panel(parent, "Stage", UiPalette.CreamDeep, shadow: false);
        stage.rectTransform.At(RectLayout.TopLeft, position, size);
        // Made before the picture, so the glow is drawn beneath it. The circle is stretched into a
        // flat ellipse: a stage 300 wide gives 300 × 0.8 = 240 by 60.
        var glow = Ui.Element(stage.transform, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = UiPalette.Peach.WithAlpha(0.35f);
        glow.raycastTarget = false;
        glow.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 24), new Vector2(size.X * 0.8f, 60));
        // No texture is set here; the caller keeps the returned image so that one can be assigned.
        // The picture stays a raycast target, which DragRotate needs to receive drags, while the
        // glow is not one.
        var picture = Ui.Element(stage.transform, "RawImage").gameObject.AddComponent<RawImage>();
        picture.rectTransform.Fill(6, 6, 6, 6);
        picture.color = Color.white;
        picture.gameObject.AddComponent<DragRotate>();
        return picture;
    }

    /// <summary>A row of round colour buttons for one part, one per colour of its table, on a cream strip.</summary>
    public static ColorFace ColorRow(Transform parent, RoleCostumeType type, Vector2 position, float width)
    {
        // Types other than Face and Bq fall through to the hair table, so passing a clothes type
        // would give hair colours, not an error.
        IReadOnlyList<string> hexes = type switch
        {
            RoleCostumeType.Face => CostumeManager.FaceType,
            RoleCostumeType.Bq => CostumeManager.EyeType,
            _ => CostumeManager.HairType,
        };
        var strip = Ui.Panel(parent, "Color" + type, UiPalette.Cream, shadow: false, small: true);
        strip.rectTransform.At(RectLayout.TopLeft, position, new Vector2(width, 64));
        var row = strip.gameObject.AddComponent<ColorFace>();
        row.type = type;
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 8;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // With size control and expansion off, the layout only places the circles and leaves them
        // the diameter computed below.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        var group = strip.gameObject.AddComponent<ToggleGroup>();
        // Shrinks the circles when the table is long, counting 8 of spacing for each and 20 of
        // margin. At width 620, 10 colours give 60 - 8 = 52, capped to 48; 12 give 50 - 8 = 42,
        // and 12 × 42 + 11 × 8 = 592 fits. An empty table divides by zero as a float, which does
        // not throw, and the loop then makes nothing.
        var diameter = Math.Min(48f, (width - 20f) / hexes.Count - 8f);
        for (var i = 0; i < hexes.Count; i++)
        {
            var face = Ui.Element(strip.transform, "Color" + (i + 1)).gameObject.AddComponent<Image>();
            face.sprite = UiTheme.Default.Circle;
            // The face is the white rim and the click target. The coloured fill sits 4 inside it
            // and ignores raycasts, as does the check mark, so clicks reach the face that carries
            // the toggle.
            face.color = UiPalette.White;
            face.rectTransform.sizeDelta = new Vector2(diameter, diameter);
            var fill = Ui.Element(face.transform, "Fill").gameObject.AddComponent<Image>();
            fill.sprite = UiTheme.Default.Circle;
            fill.color = Color.FromHex("#" + hexes[i]);
            fill.raycastTarget = false;
            fill.rectTransform.Fill(4, 4, 4, 4);
            var ring = Ui.Icon(face.transform, "Checkmark", UiIcon.Check, diameter * 0.6f, UiPalette.White);
            ring.raycastTarget = false;
            var toggle = face.gameObject.AddComponent<Toggle>();
            toggle.targetGraphic = face;
            toggle.graphic = ring;
            toggle.group = group;
            var button = face.gameObject.AddComponent<ColorButton>();
            // Ids count from 1 while the table counts from 0: the third colour has id 3 and comes
            // from hexes[2]. The hex is stored without the "#" added for parsing above.
            button.id = i + 1;
            button.fromHex = hexes[i];
        }

        return row;
    }

    /// <summary>A bottom tab for one part: a pill with "Select" (coral) and "UnSelect" (cream) looks.</summary>
    public static CostumeTab Tab(Transform parent, RoleCostumeType type, string key, ToggleGroup group)
    {
        var root = Ui.Element(parent, "Tab" + type);
        root.sizeDelta = new Vector2(112, 54);
        // An invisible image that takes the clicks for the whole tab. The two looks and their
        // captions have raycasts off so they do not get in its way.
        var hit = root.gameObject.AddComponent<Image>();
        hit.sprite = UiTheme.Default.White;
        hit.color = Color.clear;
        var off = Ui.Panel(root, "UnSelect", UiPalette.CreamDeep, shadow: false, small: true);
        off.rectTransform.Fill();
        off.raycastTarget = false;
        Caption(off.transform, "Text", key, 22, UiPalette.BrownSoft).raycastTarget = false;
        var on = Ui.Panel(root, "Select", UiPalette.Coral, shadow: false, small: true);
        on.rectTransform.Fill();
        on.raycastTarget = false;
        Caption(on.transform, "Text", key, 22, UiPalette.White).raycastTarget = false;
        // Tabs start unselected. "Select" is made after "UnSelect" and so covers it when shown.
        on.gameObject.SetActive(false);
        var toggle = root.gameObject.AddComponent<Toggle>();
        // Only the hit area is given to the toggle, with no graphic, so the toggle does not swap
        // the two looks by itself; that is left to code that switches "Select" and "UnSelect".
        toggle.targetGraphic = hit;
        toggle.group = group;
        var tab = root.gameObject.AddComponent<CostumeTab>();
        tab.type = type;
        return tab;
    }

    /// <summary>A horizontal row of tabs.</summary>
    public static RectTransform TabRow(RectTransform parent, Vector2 position, Vector2 size, out ToggleGroup group)
    {
        var row = Ui.Element(parent, "Tabs");
        row.At(RectLayout.TopLeft, position, size);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.MiddleLeft;
        // Children keep their own size: four tabs of 112 with three gaps of 10 take 478, which
        // fits the 620 and 640 wide rows the templates ask for.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        group = row.gameObject.AddComponent<ToggleGroup>();
        return row;
    }

    /// <summary>
    /// A paged grid: a scroll view whose content holds <paramref name="pages"/> pages of 8 cells (4 × 2) made by
    /// <paramref name="cell"/>, each page with its own toggle group, and a <see cref="PageView"/> on the scroll.
    /// </summary>
    public static PageView Pages(RectTransform parent, Vector2 position, int pages, Func<Transform, int, GameObject> cell, out RectTransform content)
    {
        // 4 × 118 + 48 = 520 wide and 2 × 118 + 16 = 252 high. The 48 is three gaps of 12 plus 6
        // of padding on each side, exactly four columns; less width would push the fourth cell
        // onto a new row.
        var pageSize = new Vector2((CellSize.X * 4) + 48, (CellSize.Y * 2) + 16);
        var scroll = Ui.Element(parent, "Scroll");
        scroll.At(RectLayout.TopLeft, position, pageSize);
        // A clear image gives the scroll area something to hit, so a drag can also start between
        // the cells.
        scroll.gameObject.AddComponent<Image>().color = Color.clear;
        var viewport = Ui.Element(scroll, "Viewport").Fill();
        // Clips to one page; without it the next page would show beside the current one.
        viewport.gameObject.AddComponent<RectMask2D>();
        content = Ui.Element(viewport, "Content");
        content.At(RectLayout.TopLeft, Vector2.Zero, new Vector2(pageSize.X * pages, pageSize.Y));
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        var fitter = content.gameObject.AddComponent<ContentSizeFitter>();
        // Lets the content's width follow its pages, 2 × 520 = 1040 for two. The height is not
        // fitted and stays as set above.
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (var p = 0; p < pages; p++)
        {
            var page = Ui.Element(content, "Page" + (p + 1));
            page.sizeDelta = pageSize;
            // A page may have no chosen cell, as when the worn costume is on another page. The
            // group belongs to one page, so it cannot clear a choice made on a different one.
            page.gameObject.AddComponent<ToggleGroup>().allowSwitchOff = true;
            var grid = page.gameObject.AddComponent<GridLayoutGroup>();
            grid.cellSize = CellSize;
            grid.spacing = new Vector2(12, 12);
            grid.padding = new RectOffset(6, 6, 4, 4);
            for (var c = 0; c < 8; c++)
            {
                // The index runs on across pages: cell 3 of the second page gets 1 × 8 + 3 = 11.
                // The returned object is ignored, so the factory itself must parent the cell to
                // the page.
                cell(page, (p * 8) + c);
            }
        }

        var rect = scroll.gameObject.AddComponent<ScrollRect>();
        rect.content = content;
        rect.viewport = viewport;
        rect.horizontal = true;
        rect.vertical = false;
        // Added last, when the ScrollRect on the same object already has its content and viewport.
        return scroll.gameObject.AddComponent<PageView>();
    }

    /// <summary>A white cell with the costume picture in "icon", the chosen ring in "selectBg" and a toggle.</summary>
    public static GameObject Cell(Transform page, int index)
    {
        // Callers find the children by the names "icon" and "selectBg", so keep these in step with
        // the lookups.
        var face = Ui.Panel(page, "Cell" + index, UiPalette.White, shadow: false, small: true);
        var ring = Ui.Panel(face.transform, "selectBg", UiPalette.Coral.WithAlpha(0.35f), shadow: false, small: true);
        // Negative insets let the ring stand out 4 beyond the cell on each side. It is made before
        // the icon and so lies under the picture.
        ring.rectTransform.Fill(-4, -4, -4, -4);
        ring.raycastTarget = false;
        ring.gameObject.SetActive(false);
        var icon = Ui.Element(face.transform, "icon").gameObject.AddComponent<Image>();
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        var toggle = face.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face;
        // Lets the whole cell be faded through one alpha value, picture and marks together.
        face.gameObject.AddComponent<CanvasGroup>();
        return face.gameObject;
    }

    /// <summary>A small badge at a cell's corner: an icon and, when given, a "Text" number beside it.</summary>
    public static GameObject Badge(Transform cell, string name, UiIcon icon, Color tint, bool withText)
    {
        var badge = Ui.Panel(cell, name, UiPalette.Cream, shadow: false, small: true);
        // Without text, 34 is the icon's 26 plus 4 on each side. With text, the icon ends at 30
        // and the number gets from 32 to 92, which is 60 wide.
        badge.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, -8), new Vector2(withText ? 96 : 34, 30));
        badge.raycastTarget = false;
        var image = Ui.Icon(badge.transform, "Image", icon, 26, tint);
        image.rectTransform.At(RectLayout.MiddleLeft, new Vector2(4, 0), new Vector2(26, 26));
        if (withText)
        {
            var text = Ui.Label(badge.transform, "Text", "0", 20, UiPalette.Brown, TextAnchor.MiddleLeft);
            text.fontStyle = FontStyle.Bold;
            text.rectTransform.Fill(32, 4, 0, 0);
        }
        else
        {
            // Replaces the left placement made above, as there is no number to leave room for.
            image.rectTransform.At(RectLayout.Center, Vector2.Zero, new Vector2(26, 26));
        }

        // Badges start hidden, so the code that fills a cell has to switch on the ones that apply.
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }

    /// <summary>The name plate: a text box that only the pen beside it unlocks, and the hint shown when a name is refused.</summary>
    public static InputField NamePlate(RectTransform parent, Vector2 position, out Button pen, out GameObject hint)
    {
        const string prompt = "请输入名字";
        var field = Ui.InputField(parent, "InputName", new Vector2(250, 56), prompt, 28);
        field.placeholder!.gameObject.AddComponent<LocalizedText>().key = prompt;
        field.rectTransform.At(RectLayout.TopLeft, position, new Vector2(250, 56));
        // The box takes twice the rule's maximum, so it does not enforce the name length; a typed
        // name still has to be checked against the rules.
        field.characterLimit = RoleNameRules.MaxLength * 2;
        // Typing is blocked until other code clears readOnly. The pen gets no handler here; the
        // caller stores it and the screen reacts to it.
        field.readOnly = true;
        pen = Ui.IconButton(parent, "BtnWriteName", UiIcon.Plus, 52);
        // The pen starts 12 right of the 250 wide box and 2 lower, which centres its 52 against
        // the box's 56. Pen and hint are siblings of the box, so hiding the box does not hide
        // them.
        pen.rectTransform.At(RectLayout.TopLeft, position + new Vector2(262, -2), new Vector2(52, 52));
        var text = Caption(parent, "NameHint", "名字不能为空", 20, UiPalette.CoralDeep);
        text.rectTransform.At(RectLayout.TopLeft, position + new Vector2(0, -58), new Vector2(250, 26));
        hint = text.gameObject;
        hint.SetActive(false);
        return field;
    }
}
