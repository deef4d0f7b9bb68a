using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Main;

/// <summary>
/// The plate under the top bar that tells the player part of the save was damaged: one line on a cream
/// plate, built hidden; the main view fills in the text and shows it when there is something to say.
/// </summary>
internal static class MainViewNotice
{
    public static void Build(Transform root, MainView view)
    {
        var plate = Ui.Panel(root, "SaveNotice", UiPalette.Cream, small: true);
        plate.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -122), new Vector2(760, 52));
        var text = Ui.Label(plate.transform, "Text", "", 24, UiPalette.Brown);
        text.fontStyle = FontStyle.Bold;
        text.rectTransform.Fill(20, 20, 4, 4);
        HudParts.FitOneLine(text);
        var button = plate.gameObject.AddComponent<MyButton>();
        button.targetGraphic = plate;
        button.colors = ButtonStyle.Tints;
        view.SaveNoticePlate = button;
        view.SaveNoticeText = text;
        plate.gameObject.SetActive(false);
    }
}
