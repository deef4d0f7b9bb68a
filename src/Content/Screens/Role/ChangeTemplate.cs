/*
 * Builds the wardrobe popup and wires its parts into the fields of the Change component, leaving
 * clicks and the filling of cells to that component. Build lays out the left side (portrait,
 * arrows, name plate, bonus panel) and then calls Group twice, for clothes and for face parts.
 * Each call appends to the screen's mGroupList, so the clothes group comes first and the face
 * group second. Group in turn passes Cell to the shared page builder, which calls it once per
 * cell.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Role;

/// <summary>
/// The dressing screen: the role's portrait between two arrows with its name plate and the bonus of the part
/// tried on; at the right a clothes group (top, bottom, shoes, glasses) and a face group (face, eyes, hair
/// with colour rows), switched by two buttons; the cart with its count and the close button.
/// </summary>
public static class ChangeTemplate
{
    public const string Name = UIConst.Change;

    public static GameObject Build()
    {
        // Back does not close this popup; the close button built at the end is the control for
        // leaving it.
        var screen = RoleScreenParts.Popup<Change>(Name, new Vector2(1140, 640), out var body, closeOnBack: false);
        RoleScreenParts.Title(body, "换装");
        screen.portrait = RoleScreenParts.Portrait(body, new Vector2(70, -70), new Vector2(300, 420));
        var arrows = Ui.Element(body, "Arrows");
        // The arrows flank the portrait: the box runs from 10 to 430, so with an inset of 4 the
        // left arrow covers 14 to 70 and the right one 370 to 426, touching the portrait's edges
        // at 70 and 370.
        arrows.At(RectLayout.TopLeft, new Vector2(10, -240), new Vector2(420, 70));
        var left = Ui.IconButton(arrows, "BtnLeft", UiIcon.Arrow, 56);
        left.rectTransform.At(RectLayout.MiddleLeft, new Vector2(4, 0), new Vector2(56, 56));
        // Both buttons use the same arrow picture; half a turn about Z makes this one point the
        // other way.
        left.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        screen.BtnLeft = left;
        var right = Ui.IconButton(arrows, "BtnRight", UiIcon.Arrow, 56);
        right.rectTransform.At(RectLayout.MiddleRight, new Vector2(-4, 0), new Vector2(56, 56));
        screen.BtnRight = right;
        // The shared parent lets one SetActive call hide or show both arrows.
        screen.arrowGroupObj = arrows.gameObject;
        screen.inputName = RoleScreenParts.NamePlate(body, new Vector2(70, -500), out var pen, out var hint);
        screen.nameHint = hint;
        screen.BtnWriteName = pen;
        Info(body, screen);

        // The row serves only for its layout here. It holds plain buttons, not toggles, so its
        // toggle group is discarded and nothing in this tree makes the two exclusive.
        var switcher = RoleScreenParts.TabRow(body, new Vector2(420, -64), new Vector2(400, 54), out var _);
        var clothes = Ui.Button(switcher, "BtnCostume", "服装", ButtonStyle.Secondary, new Vector2(140, 50), null, 24);
        screen.BtnCostume = clothes;
        CreateRoleChangeTemplate.Localize(clothes, "服装");
        var face = Ui.Button(switcher, "BtnFace", "面部", ButtonStyle.Secondary, new Vector2(140, 50), null, 24);
        screen.BtnFace = face;
        CreateRoleChangeTemplate.Localize(face, "面部");

        // Both groups fill the body, lie over each other and are left active here, so the screen
        // has to switch them through costumeGroupObj and faceGroupObj.
        var costume = Group(body, screen, "CostumeGroup", [(RoleCostumeType.Top, "上衣"), (RoleCostumeType.Bottom, "下装"), (RoleCostumeType.Shoes, "鞋子"), (RoleCostumeType.Glass, "眼镜")], withColors: false);
        screen.costumeGroupObj = costume.gameObject;
        var faces = Group(body, screen, "FaceGroup", [(RoleCostumeType.Face, "脸型"), (RoleCostumeType.Bq, "眼睛"), (RoleCostumeType.Hair, "发型")], withColors: true);
        screen.faceGroupObj = faces.gameObject;

        var cart = Ui.Button(body, "BtnBuyCar", "购物车", ButtonStyle.Primary, new Vector2(210, 62), UiIcon.Store, 26);
        cart.rectTransform.At(RectLayout.BottomRight, new Vector2(-30, 26), new Vector2(210, 62));
        CreateRoleChangeTemplate.Localize(cart, "购物车");
        // A plain label rather than a Caption: the number changes at run time, so it gets no
        // LocalizedText with a fixed key.
        var count = Ui.Label(cart.transform, "Count", "x0", 24, UiPalette.White);
        count.WithEdge(UiPalette.CoralDeep);
        count.rectTransform.At(RectLayout.TopRight, new Vector2(8, 14), new Vector2(60, 30));
        screen.BtnBuyCar = cart;
        screen.BuyCarNum = count;
        var close = Ui.CloseButton(body, 58);
        close.rectTransform.At(RectLayout.TopRight, new Vector2(16, 16), new Vector2(58, 58));
        screen.BtnClose = close;
        return screen.gameObject;
    }

    /// <summary>
    /// Adds the bonus panel under the name plate. It starts hidden with empty texts, so whoever
    /// shows it has to set incomeName and incomeText as well as activate infoPanel.
    /// </summary>
    private static void Info(RectTransform body, Change screen)
    {
        var panel = Ui.Panel(body, "InfoPanel", UiPalette.Cream, shadow: false, small: true);
        panel.rectTransform.At(RectLayout.TopLeft, new Vector2(70, -576), new Vector2(300, 44));
        screen.incomeName = Ui.Label(panel.transform, "Name", "", 22, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        screen.incomeName.rectTransform.Fill(12, 90, 0, 0);
        screen.incomeText = Ui.Label(panel.transform, "Value", "", 24, UiPalette.MintDeep, TextAnchor.MiddleRight);
        screen.incomeText.fontStyle = FontStyle.Bold;
        screen.incomeText.rectTransform.Fill(180, 12, 0, 0);
        screen.infoPanel = panel.gameObject;
        panel.gameObject.SetActive(false);
    }

    /// <summary>
    /// Makes one group: a row of tabs, optional colour rows and two pages of cells. The root fills
    /// the body, so offsets inside it count from the same corner as those in Build.
    /// </summary>
    private static ContentGroup Group(RectTransform body, Change screen, string name, (RoleCostumeType Type, string Key)[] parts, bool withColors)
    {
        var root = Ui.Element(body, name).Fill();
        var group = root.gameObject.AddComponent<ContentGroup>();
        var tabs = RoleScreenParts.TabRow(root, new Vector2(420, -128), new Vector2(620, 54), out var toggles);
        foreach (var (type, key) in parts)
        {
            group.BottomToggleList.Add(RoleScreenParts.Tab(tabs, type, key, toggles));
        }

        // The tabs end at -128 - 54 = -182, and a gap of 10 gives -192. With colours, the 64 high
        // strip and a gap of 8 move the pages down by 72, to -264.
        var top = -192f;
        if (withColors)
        {
            // The three rows share one place and all start active, so the screen must keep only
            // the wanted one visible. A group without colours leaves these fields unassigned.
            group.faceColor = RoleScreenParts.ColorRow(root, RoleCostumeType.Face, new Vector2(420, top), 620);
            group.eyeColor = RoleScreenParts.ColorRow(root, RoleCostumeType.Bq, new Vector2(420, top), 620);
            group.hairColor = RoleScreenParts.ColorRow(root, RoleCostumeType.Hair, new Vector2(420, top), 620);
            screen.mColorList.AddRange([group.faceColor, group.eyeColor, group.hairColor]);
            top -= 72f;
        }

        group.mScrollView = RoleScreenParts.Pages(root, new Vector2(420, top), 2, Cell, out var content);
        group.Content = content;
        screen.mGroupList.Add(group);
        return group;
    }

    // A dressing cell: picture, worn and owned marks, and the money or diamond price badge.
    private static GameObject Cell(Transform page, int index)
    {
        var cell = RoleScreenParts.Cell(page, index);
        var item = cell.AddComponent<CostumeItem>();
        // These lookups depend on the child names given in RoleScreenParts.Cell; rename a child
        // there and the lookup here fails.
        item.icon = cell.transform.Find("icon")!.GetComponent<Image>();
        item.selectBg = cell.transform.Find("selectBg")!.gameObject;
        item.mToggle = cell.GetComponent<Toggle>();
        item.wearing = RoleScreenParts.Badge(cell.transform, "wearing", UiIcon.People, UiPalette.Coral, withText: false);
        item.duiGou = RoleScreenParts.Badge(cell.transform, "duiGou", UiIcon.Check, UiPalette.MintDeep, withText: false);
        item.price = RoleScreenParts.Badge(cell.transform, "price", UiIcon.Money, UiPalette.White, withText: true);
        item.diamond = RoleScreenParts.Badge(cell.transform, "diamond", UiIcon.Diamond, UiPalette.White, withText: true);
        // The four badges start hidden and share the same bottom-centre spot, so two shown
        // together would overlap; the list lets the item handle them as one set.
        item.objList = [item.wearing, item.duiGou, item.price, item.diamond];
        return cell;
    }
}
