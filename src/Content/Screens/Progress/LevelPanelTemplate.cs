/*
 * Builds the level popup as a tree of UI objects and hands its live parts to the LevelPanel
 * component. Build takes the frame from PopupFrame, then adds the star, the comfort bar and the
 * bonus rows from top to bottom, storing the controls the screen works with in fields of popup.
 * BonusRow makes one row and returns its value text, which goes into popup.txtBonus. The player's
 * real level and bonuses are not read here.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The level popup: the level star, the comfort bar toward the next level and the five bonuses in rows.</summary>
public static class LevelPanelTemplate
{
    public const string Name = UIConst.LevelPanel;

    // The captions of the bonus rows, in the popup's bonus order.
    private static readonly string[] BonusKeys = ["提高收入", "提高舒适值", "降低服装价格", "降低家具价格", "降低学习价格"];

    public static GameObject Build()
    {
        var body = PopupFrame.Create<LevelPanel>(Name, "等级", new Vector2(580, 560), out var popup);
        popup.btnClose = PopupFrame.Close(body);

        PopupFrame.Glow(body, new Vector2(0, -44), 150, UiPalette.Gold.WithAlpha(0.25f));
        var star = Ui.Icon(body, "LevelIcon", UiIcon.Level, 124);
        star.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -50), new Vector2(124, 124));
        popup.txtLevel = HudParts.Number(star.transform, "Level", "1", 40);
        popup.txtLevel.color = UiPalette.White;
        popup.txtLevel.WithEdge(UiPalette.GoldDeep, 2.4f);
        popup.txtLevel.rectTransform.Fill(0, 0, 20, 0);

        var caption = HudParts.Caption(body, "ComfortCaption", "舒适值", 22, UiPalette.BrownSoft);
        caption.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -180), new Vector2(300, 28));
        var heart = Ui.Icon(body, "Heart", UiIcon.Comfort, 46);
        heart.rectTransform.At(RectLayout.TopLeft, new Vector2(52, -206), new Vector2(46, 46));
        // BarWithLabel returns the fill image, not the track around it, and hands the label back
        // through the out parameter. At a height of 30 the label's font size is 30 * 0.8 = 24.
        popup.imgProgress = PopupFrame.BarWithLabel(body, "ComfortBar", RectLayout.TopLeft, new Vector2(104, -214), new Vector2(420, 30), UiPalette.Rose, out var label);
        popup.txtProgress = label;

        var header = HudParts.Caption(body, "BonusCaption", "属性加成", 24, UiPalette.Brown);
        header.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -268), new Vector2(300, 30));
        popup.txtBonus = new Text?[BonusKeys.Length];
        // BonusKeys sets the number of rows, and one index picks both the caption and the entry of
        // LevelPanel.ShownBonuses, so the two lists must keep the same order. ShownBonuses needs
        // at least five entries, or the lookup throws.
        for (var i = 0; i < BonusKeys.Length; i++)
        {
            popup.txtBonus[i] = BonusRow(body, i, BonusKeys[i], LevelPanel.ShownBonuses[i].Raises);
        }

        return body.parent!.gameObject;
    }

    // A row of the bonus list: the caption on the left, the value on the right in green (raises) or coral (price drops).
    private static Text BonusRow(RectTransform body, int index, string key, bool raises)
    {
        // Rows are 40 high and 46 apart, leaving 6 between them: index 0 sits at -306 and index 4
        // at -306 - 184 = -490.
        var row = PopupFrame.Inset(body, "Bonus" + index, RectLayout.TopCenter, new Vector2(0, -306 - (index * 46)), new Vector2(480, 40));
        var caption = HudParts.Caption(row.transform, "Caption", key, 21, UiPalette.Brown, TextAnchor.MiddleLeft);
        caption.fontStyle = FontStyle.Normal;
        caption.rectTransform.Fill(20, 120, 0, 0);
        var value = HudParts.Number(row.transform, "Value", "+0%", 22, TextAnchor.MiddleRight);
        value.color = raises ? UiPalette.MintDeep : UiPalette.CoralDeep;
        value.rectTransform.Fill(300, 20, 0, 0);
        return value;
    }
}
