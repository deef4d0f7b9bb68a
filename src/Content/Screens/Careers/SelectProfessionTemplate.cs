/*
 * Builds the profession choice as one object tree and hands its parts to a SelectProfession
 * component. Build gets the screen and its body from the shared shell, then stores the parts the
 * screen will drive in its fields, since layout lives here and behaviour lives in the components.
 * ProfessionButton and Typed make the repeated pieces and return their component, so Build can
 * file it at once. The screen starts with the introduction visible and the detail card switched
 * off.
 */
using System.Numerics;
using Housewarm.Content.Screens.Store;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The profession choice: four round profession buttons in a row over the typed introduction; the chosen one
/// glides to the centre above its detail card with the confirm and back buttons.
/// </summary>
public static class SelectProfessionTemplate
{
    public const string Name = UIConst.SelectProfession;

    public static GameObject Build()
    {
        var screen = GoodsCardParts.Shell<SelectProfession>(Name, new Vector2(960, 600), out var body);
        GoodsCardParts.Ribbon(body, 320, CareerTexts.ChooseCareer, localized: true);
        // An empty marker that draws nothing: its position and its 1.25 scale are what it offers
        // the screen. At that scale a 150 unit disc would measure 187.5, so changing the scale
        // here changes a size as well as a place.
        var center = Ui.Element(body, "CenterTran");
        center.At(RectLayout.TopCenter, new Vector2(0, -130), new Vector2(10, 10));
        center.localScale = new Vector3(1.25f, 1.25f, 1f);
        screen.CenterTran = center;
        for (var i = 0; i < 4; i++)
        {
            // Professions count from 1 while the loop counts from 0, hence the + 1. The x
            // positions come out as -330, -110, 110 and 330, which is symmetric about the centre;
            // another number of buttons needs a new start value. List index i therefore holds
            // profession i + 1.
            screen.ProfessionList.Add(ProfessionButton(body, (Professional)(i + 1), new Vector2(-330 + (i * 220), -110)));
        }

        var intro = CareerParts.Card(body, "ReadPanel", new Vector2(80, -330), new Vector2(800, 180), UiPalette.CreamDeep);
        screen.readPanel = intro.gameObject;
        screen.DoText1 = Typed(intro, "DoText1", CareerTexts.IntroLine1, -30);
        screen.DoText2 = Typed(intro, "DoText2", CareerTexts.IntroLine2, -90);

        var enter = Ui.Panel(body, "EnterPanel", UiPalette.Cream, small: true);
        enter.rectTransform.At(RectLayout.TopLeft, new Vector2(80, -240), new Vector2(800, 330));
        screen.EnterPanel = enter.gameObject;
        screen.CurrnetProIcon = CareerParts.Picture(enter.transform, "CurrnetProIcon", RectLayout.TopLeft, new Vector2(30, -30), 120);
        screen.professIcon = CareerParts.Picture(enter.transform, "ProfessIcon", RectLayout.TopRight, new Vector2(-30, -30), 60);
        screen.professName = CareerParts.Line(enter.transform, "ProfessName", RectLayout.TopLeft, new Vector2(170, -36), new Vector2(400, 46), 36);
        screen.professName.fontStyle = FontStyle.Bold;
        screen.CurrentProDes = CareerParts.Line(enter.transform, "CurrentProDes", RectLayout.TopLeft, new Vector2(170, -92), new Vector2(580, 120), 24, UiPalette.BrownSoft, TextAnchor.UpperLeft);
        screen.BackBtn = CareerParts.Button(enter.transform, "BackBtn", CareerTexts.Back, UiPalette.Sky, UiPalette.SkyDeep, RectLayout.BottomLeft, new Vector2(170, 26), new Vector2(200, 68), 28);
        screen.SureBtn = CareerParts.Button(enter.transform, "SureBtn", CareerTexts.Confirm, UiPalette.Mint, UiPalette.MintDeep, RectLayout.BottomRight, new Vector2(-170, 26), new Vector2(200, 68), 28);
        // The detail card covers 240 to 570 units below the top and the introduction 330 to 510,
        // so the two share the same space. The card is added later and would cover the text, which
        // is why it starts hidden.
        enter.gameObject.SetActive(false);
        return screen.gameObject;
    }

    private static ProfessionInfo ProfessionButton(RectTransform body, Professional type, Vector2 at)
    {
        var holder = Ui.Element(body, "Profess" + (int)type);
        holder.At(RectLayout.TopCenter, at, new Vector2(160, 190));
        var info = holder.gameObject.AddComponent<ProfessionInfo>();
        info.profess = type;
        var bg = Ui.Element(holder, "TweenBg").gameObject.AddComponent<Image>();
        bg.sprite = UiTheme.Default.Circle;
        // Tints is indexed from 0, so profession 1 takes entry 0 and profession 4 takes entry 3. A
        // type of 0 would ask for entry -1 and throw.
        bg.color = CareerPictures.Tints[(int)type - 1].WithAlpha(1f);
        bg.rectTransform.At(RectLayout.TopCenter, Vector2.Zero, new Vector2(150, 150));
        info.tweenBg = bg;
        // The badge is a child of the disc while the name caption below hangs on the holder.
        // Whatever moves or scales tweenBg takes the badge along and leaves the name where it is.
        var badge = CareerParts.Picture(bg.transform, "Badge", RectLayout.Center, Vector2.Zero, 140);
        badge.sprite = CareerImages.Profess(type);
        var button = bg.gameObject.AddComponent<MyButton>();
        button.targetGraphic = bg;
        button.colors = ButtonStyle.Tints;
        button.disabledMaterial = UiMaterial.Grey;
        info.button = button;
        CareerParts.Caption(holder, "Name", Global.GetProfessBaseName(type), RectLayout.BottomCenter, new Vector2(0, 0), new Vector2(160, 34), 26, UiPalette.Brown);
        return info;
    }

    private static DoTextSub Typed(RectTransform parent, string name, string key, float y)
    {
        var text = CareerParts.Line(parent, name, RectLayout.TopLeft, new Vector2(30, y), new Vector2(740, 50), 26);
        var typer = text.gameObject.AddComponent<DoTextSub>();
        // The typer receives the text key, and the label gets no text here, so the line does not
        // appear complete before typing starts.
        typer._text = key;
        typer.time = 0.04f;
        return typer;
    }
}
