using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Main;

/// <summary>
/// The main view over the house: along the top the level badge with its comfort bar and the clock, and at the right the money
/// and diamond display; down each side a column of round feature buttons; at the bottom the build and store
/// buttons. Drawn lowest of all screens.
/// </summary>
public static class MainViewTemplate
{
    public const string Name = UIConst.MainView;

    /// <summary>Builds the template; the resource manager calls it on the first load.</summary>
    public static GameObject Build()
    {
        var view = ScreenRoot.View<MainView>(Name, UILayerDepth.FIXED);
        var root = view.gameObject;

        var top = Ui.Element(root.transform, "TopBar").TopStrip(110);
        LevelBadge(top, view);
        Clock(top, view);
        view.currency = MainViewCurrency.Build(top);
        MainViewButtons.Build(root.transform, view);
        MainViewNotice.Build(root.transform, view);
        return root;
    }

    // The star with the level in it, and beside it a plate with the comfort bar toward the next level.
    private static void LevelBadge(RectTransform top, MainView view) =>
        (view.imgComfortValue, view.Level) = HudParts.LevelBadge(top);

    private static void Clock(RectTransform top, MainView view)
    {
        var pill = Ui.Panel(top, "ClockPill", UiPalette.Cream, small: true);
        // Beside the level rather than centred: on a narrow 4:3 window the middle belongs to the money.
        pill.rectTransform.At(RectLayout.TopLeft, new Vector2(338, -24), new Vector2(176, 60));
        var icon = Ui.Icon(pill.transform, "Icon", UiIcon.Clock, 48);
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 1), new Vector2(48, 48));
        view.TimeText = HudParts.Number(pill.transform, "TimeText", "07:00", 32);
        view.TimeText.rectTransform.Fill(52, 10, 0, 2);
    }
}
