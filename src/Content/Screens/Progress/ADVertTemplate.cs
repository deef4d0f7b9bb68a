/*
 * Lays out the offer popup and stores on its ADVert component the controls and labels that
 * component works with. PopupFrame.Create supplies both the component and the body, and everything
 * else is placed on that body.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The free-money offer: a gift, the family's message, the coins offered and the watch button.</summary>
public static class ADVertTemplate
{
    public const string Name = UIConst.ADVert;

    public static GameObject Build()
    {
        var body = PopupFrame.Create<ADVert>(Name, "赞助", new Vector2(640, 460), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        // Added before the gift, so it lies behind it; both are centred 200 units left of the
        // middle.
        PopupFrame.Glow(body, new Vector2(-200, -60), 150, UiPalette.Gold.WithAlpha(0.25f));
        var gift = Ui.Icon(body, "Gift", UiIcon.Gift, 130);
        gift.rectTransform.At(RectLayout.TopCenter, new Vector2(-200, -66), new Vector2(130, 130));

        var bubble = PopupFrame.Inset(body, "Bubble", RectLayout.TopRight, new Vector2(-40, -58), new Vector2(360, 190));
        popup.txtInfo = Ui.Label(bubble.transform, "Text", "", 22, UiPalette.Brown, TextAnchor.MiddleLeft);
        // The message is set elsewhere and can be long, so it wraps within the bubble's 360 units
        // less 18 at each side.
        popup.txtInfo.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.txtInfo.rectTransform.Fill(18, 18, 12, 12);

        // From the top, the bubble ends at 58 + 190 = 248, this box spans 272 to 334, and the
        // button starts at 460 - 36 - 72 = 352.
        var amount = Ui.Panel(body, "Amount", UiPalette.White, small: true);
        amount.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -272), new Vector2(300, 62));
        var coin = Ui.Icon(amount.transform, "Icon", UiIcon.Money, 64);
        coin.rectTransform.At(RectLayout.MiddleLeft, new Vector2(-16, 2), new Vector2(64, 64));
        popup.txtReward = HudParts.Number(amount.transform, "Count", "0", 34);
        popup.txtReward.color = UiPalette.GoldDeep;
        popup.txtReward.rectTransform.Fill(40, 10, 0, 2);

        popup.btnWatch = PopupFrame.Button(body, "WatchBtn", "看广告", ButtonStyle.Accent, new Vector2(260, 72), UiIcon.Video, 28);
        popup.btnWatch.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 36), new Vector2(260, 72));
        // Create returns the inner body; the template is the object above it.
        return body.parent!.gameObject;
    }
}
