using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Store;

/// <summary>
/// The overlay in the store: the shop's name plate at the top left, the money and diamonds at the top right, the
/// way out and the handbook at the bottom left, and at the bottom right the refresh button under its countdown.
/// </summary>
public static class StoreViewTemplate
{
    public const string Name = UIConst.StoreView;

    /// <summary>Builds the template; the resource manager calls it on the first load.</summary>
    public static GameObject Build()
    {
        var view = ScreenRoot.View<StoreView>(Name, UILayerDepth.FIXED);
        var root = view.gameObject;

        var top = Ui.Element(root.transform, "TopBar").TopStrip(110);
        NamePlate(top);
        MainViewCurrency.Build(top);

        var left = Ui.Element(root.transform, "ExitBar");
        left.At(RectLayout.BottomLeft, new Vector2(40, 54), new Vector2(240, 110));
        view.btnExit = StoreParts.RoundButton(left, "BtnExit", StoreSprites.ExitIcon, StoreTexts.Exit);
        view.btnExit.GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(6, 0), new Vector2(88, 88));
        view.btnHandbook = StoreParts.RoundButton(left, "BtnHandbook", StoreSprites.HandbookIcon, StoreTexts.Handbook);
        view.btnHandbook.GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(132, 0), new Vector2(88, 88));

        RefreshCorner(root.transform, view);
        return root;
    }

    private static void NamePlate(RectTransform top)
    {
        var plate = Ui.Panel(top, "NamePlate", UiPalette.Cream, small: true);
        plate.rectTransform.At(RectLayout.TopLeft, new Vector2(24, -22), new Vector2(230, 66));
        var icon = Ui.Icon(plate.transform, "Icon", UiIcon.Store, 70);
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(-10, 4), new Vector2(70, 70));
        var title = HudParts.Caption(plate.transform, "Title", StoreTexts.StoreName, 32, UiPalette.Brown);
        title.rectTransform.Fill(62, 10, 0, 2);
    }

    // The countdown pill over the refresh button: the countdown text's parent, hidden while the refresh is free.
    private static void RefreshCorner(Transform root, StoreView view)
    {
        var corner = Ui.Element(root, "RefreshCorner");
        corner.At(RectLayout.BottomRight, new Vector2(-36, 40), new Vector2(300, 170));

        var countdown = Ui.Panel(corner, "Countdown", UiPalette.Cream, small: true);
        countdown.rectTransform.At(RectLayout.TopRight, new Vector2(-4, 0), new Vector2(292, 50));
        var clock = Ui.Icon(countdown.transform, "Icon", UiIcon.Clock, 44);
        clock.rectTransform.At(RectLayout.MiddleLeft, new Vector2(6, 1), new Vector2(44, 44));
        // The countdown and its caption share the pill edge to edge; either shrinks rather than leave it (the
        // English caption is three times the Chinese).
        view.txtLeftTime = HudParts.Number(countdown.transform, "TxtLeftTime", "5m", 26, TextAnchor.MiddleRight);
        view.txtLeftTime.rectTransform.At(RectLayout.MiddleLeft, new Vector2(50, 1), new Vector2(84, 34));
        HudParts.FitOneLine(view.txtLeftTime);
        var after = HudParts.Caption(countdown.transform, "After", StoreTexts.RefreshIn, 22, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        after.rectTransform.At(RectLayout.MiddleLeft, new Vector2(136, 1), new Vector2(148, 34));
        HudParts.FitOneLine(after);

        view.btnRefresh = StoreParts.PillButton(corner, "BtnRefresh", UiPalette.Coral, UiPalette.CoralDeep, new Vector2(280, 92));
        view.btnRefresh.GetComponent<RectTransform>()!.At(RectLayout.BottomCenter, new Vector2(0, 8), new Vector2(280, 92));
        var icon = StoreParts.Picture(view.btnRefresh.transform, "Icon", StoreSprites.RefreshIcon, 60);
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(14, 3), new Vector2(60, 60));

        var now = Ui.Element(view.btnRefresh.transform, "TxtRefreshNow").Fill(78, 14, 0, 6);
        var nowCaption = StoreParts.ButtonCaption(now, "Caption", StoreTexts.RefreshNow, 26, UiPalette.CoralDeep);
        nowCaption.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -6), new Vector2(180, 34));
        var price = Ui.Element(now, "Price");
        price.At(RectLayout.BottomCenter, new Vector2(0, 8), new Vector2(120, 34));
        var gem = Ui.Icon(price, "Icon", UiIcon.Diamond, 34);
        gem.rectTransform.At(RectLayout.MiddleLeft, new Vector2(0, 0), new Vector2(34, 34));
        view.txtRefreshCostNum = HudParts.Number(price, "TxtRefreshCostNum", "30", 26, TextAnchor.MiddleLeft);
        view.txtRefreshCostNum.color = UiPalette.White;
        view.txtRefreshCostNum.WithEdge(UiPalette.CoralDeep.WithAlpha(0.7f), 1.6f);
        view.txtRefreshCostNum.rectTransform.Fill(38, 0, 0, 0);
        view.txtRefreshNow = now.gameObject;

        var free = StoreParts.ButtonCaption(view.btnRefresh.transform, "TxtRefresh", StoreTexts.FreeRefresh, 30, UiPalette.SkyDeep);
        free.rectTransform.Fill(78, 14, 0, 6);
        view.txtRefresh = free.gameObject;
        free.gameObject.SetActive(false);
    }
}
