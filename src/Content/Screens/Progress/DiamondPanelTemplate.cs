/*
 * Builds the diamond popup from the Offers table, with one card for each entry. Build sets up the
 * frame and hint line, then calls Card for each offer and adds the returned DimondInfo to the
 * popup's list in table order. Each DimondInfo carries its pack's id, video type and controls, so
 * a card can be handled on its own.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The diamond popup: one card per diamond pack (diamonds, videos watched of those needed, the watch button).</summary>
public static class DiamondPanelTemplate
{
    public const string Name = UIConst.DiamondPanel;

    // The packs on offer and the video each asks for: small, medium, large.
    private static readonly (int Id, AdType Type, float Size)[] Offers =
    [
        (1, AdType.Diamond_Five, 86f),
        (2, AdType.Diamond_Twenty, 100f),
        (3, AdType.Diamond_Twenty, 114f),
    ];

    public static GameObject Build()
    {
        var body = PopupFrame.Create<DiamondPanel>(Name, "钻石", new Vector2(860, 460), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        var line = PopupFrame.Paragraph(body, "Info", "看视频领钻石，看满次数即可获得", 22, new Vector2(0, -58), new Vector2(700, 34));
        // The label's text doubles as its key in the text table, and reading it back keeps the two
        // identical.
        line.gameObject.AddComponent<Game.ui.LocalizedText>().key = line.text;
        for (var i = 0; i < Offers.Length; i++)
        {
            popup.dimandInfoList.Add(Card(body, i, Offers[i]));
        }

        return body.parent!.gameObject;
    }

    /// <summary>
    /// The index only decides the card's position, while the offer's id and type identify the pack.
    /// </summary>
    private static DimondInfo Card(RectTransform body, int index, (int Id, AdType Type, float Size) offer)
    {
        var card = Ui.Panel(body, "Offer" + offer.Id, UiPalette.White, small: true);
        // Indexes 0, 1 and 2 give x = -260, 0 and 260, so cards of 236 stand 24 apart. Subtracting
        // 1 centres the row only for three offers; another count needs a new offset.
        card.rectTransform.At(RectLayout.TopCenter, new Vector2((index - 1) * 260, -104), new Vector2(236, 320));
        var info = card.gameObject.AddComponent<DimondInfo>();
        info.id = offer.Id;
        info.adtype = offer.Type;

        PopupFrame.Glow(card.transform, new Vector2(0, -14), 130, UiPalette.Sky.WithAlpha(0.25f));
        var gem = Ui.Icon(card.transform, "Icon", UiIcon.Diamond, offer.Size);
        // Keeps gems of different sizes on one centre line. Size 86 starts at -20 - 17 = -37 and
        // size 114 at -20 - 3 = -23, and both have their middle at -80, close to the glow's centre
        // at -79.
        gem.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -20 - ((120 - offer.Size) / 2)), new Vector2(offer.Size, offer.Size));
        info.txtNum = HudParts.Number(card.transform, "Num", "0", 34);
        info.txtNum.color = UiPalette.SkyDeep;
        info.txtNum.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -150), new Vector2(200, 40));

        var pill = PopupFrame.Inset(card.transform, "Progress", RectLayout.TopCenter, new Vector2(0, -198), new Vector2(150, 36));
        var film = Ui.Icon(pill.transform, "Icon", UiIcon.Video, 30);
        film.rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(30, 30));
        info.txtProgress = HudParts.Number(pill.transform, "Text", "0/0", 22);
        info.txtProgress.rectTransform.Fill(34, 6, 0, 2);

        info.btnWatch = PopupFrame.Button(card.transform, "WatchBtn", "看广告", ButtonStyle.Accent, new Vector2(190, 62), UiIcon.Video, 24);
        info.btnWatch.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 22), new Vector2(190, 62));
        return info;
    }
}
