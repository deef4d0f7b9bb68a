/*
 * Builds the family screen's object tree and hands its controls to a SelectRole component. Build
 * works from back to front and from top to bottom: the stage with its floor and carousel picture,
 * the arrows, the name line, and then two alternative panels in one place. The carousel itself is
 * only a RawImage here, so its texture has to be supplied from outside this class, while
 * RoleDragArea links the picture back to the screen through its owner field.
 */
using System.Numerics;
using Housewarm.Content.Screens.Store;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The family screen: the carousel picture with an arrow on each side, the front member's name, and below it either
/// the member's profession, title and income or the open slot's create button (or the house it waits for).
/// </summary>
public static class SelectRoleTemplate
{
    public const string Name = UIConst.SelectRole;

    public static GameObject Build()
    {
        var screen = GoodsCardParts.Shell<SelectRole>(Name, new Vector2(900, 640), out var body);
        GoodsCardParts.Ribbon(body, 300, CareerTexts.Family, localized: true);
        screen.closeBtn = GoodsCardParts.CloseButton(body);
        var stage = Ui.Element(body, "Stage");
        // As wide as the gap between the arrows, so the members at the sides have room.
        stage.At(RectLayout.TopCenter, new Vector2(0, -40), RoleCarouselTemplate.PictureSize);
        // The floor disc is added before the carousel picture. Siblings draw in order, so swapping
        // the two would paint the disc over the members.
        var floor = Ui.Element(stage, "Floor").gameObject.AddComponent<Image>();
        floor.sprite = UiTheme.Default.Circle;
        floor.color = UiPalette.Peach.WithAlpha(0.25f);
        floor.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 10), new Vector2(460, 120));
        screen.carouselImage = Ui.Element(stage, "Carousel").gameObject.AddComponent<RawImage>();
        screen.carouselImage.rectTransform.Fill();
        // The drag component sits on the picture itself, which fills the stage, so the whole stage
        // area takes drags. It needs the owner reference to reach the screen.
        screen.carouselImage.gameObject.AddComponent<RoleDragArea>().owner = screen;
        screen.leftBtn = CareerParts.Arrow(body, "LeftBtn", left: true, RectLayout.MiddleLeft, new Vector2(80, 60));
        screen.rightBtn = CareerParts.Arrow(body, "RightBtn", left: false, RectLayout.MiddleRight, new Vector2(-80, 60));
        screen.roleName = CareerParts.Line(body, "RoleName", RectLayout.TopCenter, new Vector2(0, -440), new Vector2(400, 44), 32, align: TextAnchor.MiddleCenter);
        screen.roleName.fontStyle = FontStyle.Bold;

        // The width follows from the 900 unit body: 110 on the left plus 680 leaves 110 on the
        // right. The card starts at 490, just under the name line, which ends at 440 + 44 = 484.
        var info = CareerParts.Card(body, "RoleInfoPanel", new Vector2(110, -490), new Vector2(680, 120));
        screen.RoleInfoPanel = info.gameObject;
        screen.professIcon = CareerParts.Picture(info, "ProfessIcon", RectLayout.MiddleLeft, new Vector2(20, 0), 84);
        screen.professName = CareerParts.Line(info, "ProfessName", RectLayout.TopLeft, new Vector2(118, -16), new Vector2(150, 40), 28);
        screen.professName.fontStyle = FontStyle.Bold;
        screen.titleLevel = CareerParts.Line(info, "TitleLevel", RectLayout.BottomLeft, new Vector2(118, 16), new Vector2(150, 36), 24, UiPalette.SkyDeep);
        screen.titleIcon = CareerParts.Picture(info, "TitleIcon", RectLayout.MiddleLeft, new Vector2(290, 0), 80);
        // The columns are set by hand: the profession text ends at 118 + 150 = 268, the title icon
        // runs from 290 to 370, and the title text from 384 to 670 in a card 680 wide. Widening
        // one column means shifting those after it.
        screen.titleName = CareerParts.Line(info, "TitleName", RectLayout.TopLeft, new Vector2(384, -16), new Vector2(286, 40), 26);
        screen.titleMoney = CareerParts.Line(info, "TitleMoney", RectLayout.BottomLeft, new Vector2(384, 16), new Vector2(286, 36), 26, UiPalette.MintDeep);
        screen.titleMoney.fontStyle = FontStyle.Bold;

        // Takes exactly the same rectangle as the info card, so the two are meant to replace one
        // another. Move or resize them together, or the lower part of the screen will jump between
        // members.
        var slot = Ui.Element(body, "NewRolePanel");
        slot.At(RectLayout.TopLeft, new Vector2(110, -490), new Vector2(680, 120));
        screen.newRolePanel = slot.gameObject;
        screen.newRoleBuild = CareerParts.Button(slot, "NewRoleBuild", CareerTexts.AddMember, UiPalette.Coral, UiPalette.CoralDeep, RectLayout.Center, Vector2.Zero, new Vector2(300, 76), 30);
        // Centred on the same spot as the create button and drawn over it. The template leaves
        // both active, so the choice between them is made outside this class.
        screen.NewRoledecript = CareerParts.Line(slot, "NewRoledecript", RectLayout.Center, Vector2.Zero, new Vector2(640, 60), 26, UiPalette.BrownSoft, TextAnchor.MiddleCenter);
        return screen.gameObject;
    }
}
