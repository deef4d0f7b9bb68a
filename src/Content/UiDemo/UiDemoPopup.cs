/*
 * Builds the reward popup and returns its UIPopup, so a caller can open it with Show. The root
 * covers the canvas and carries the popup component, while the visible parts sit in a smaller body
 * that is registered as the popup's container. The claim and close buttons both end in the same
 * Hide call.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Content.UiDemo;

/// <summary>The demo's popup: a daily reward that pops up over a dim layer; Esc, the close button or "领取" close it.</summary>
internal static class UiDemoPopup
{
    public static UIPopup Build(Transform canvas)
    {
        var root = Ui.Element(canvas, "PopupReward").Fill();
        var popup = root.gameObject.AddComponent<UIPopup>();
        // Places the popup above canvases with a lower sorting order.
        popup.canvas.sortingOrder = 10;
        // A click on the dim layer outside the body closes the popup as well.
        popup.closeOnOverlayClick = true;
        var body = Ui.Panel(root, "Body");
        body.rectTransform.At(RectLayout.Center, Vector2.Zero, new Vector2(500, 380));
        body.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        // Written again once the pivot is centred, which leaves the body 10 above the middle of
        // the screen.
        body.rectTransform.anchoredPosition = new Vector2(0, 10);
        popup.container = body.rectTransform;

        var ribbon = Ui.Panel(body.transform, "Title", UiPalette.Peach, small: true);
        ribbon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 26), new Vector2(260, 58));
        var title = Ui.Label(ribbon.transform, "Text", "每日奖励", 30, UiPalette.White);
        title.fontStyle = FontStyle.Bold;
        title.WithEdge(UiPalette.PeachDeep);
        title.rectTransform.Fill(0, 0, 0, 3);

        // Added before the gift, so that the gift is drawn over it; both are centred at nearly the
        // same height, 44 and 46.
        var glow = Ui.Element(body.transform, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = UiPalette.Gold.WithAlpha(0.25f);
        // Decoration only, so it must not catch clicks.
        glow.raycastTarget = false;
        glow.rectTransform.At(RectLayout.Center, new Vector2(0, 44), new Vector2(170, 170));
        glow.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        glow.rectTransform.anchoredPosition = new Vector2(0, 44);
        var gift = Ui.Icon(body.transform, "Gift", UiIcon.Gift, 130);
        gift.rectTransform.anchoredPosition = new Vector2(0, 46);
        // The amounts are fixed text.
        var text = Ui.Label(body.transform, "Message", "恭喜获得 <color=#E69E22><b>500</b></color> 金币和 <color=#5DA8DC><b>20</b></color> 钻石！", 26);
        text.rectTransform.At(RectLayout.Center, new Vector2(0, -62), new Vector2(440, 40));
        text.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        text.rectTransform.anchoredPosition = new Vector2(0, -62);

        var claim = Ui.Button(body.transform, "ClaimBtn", "领取", ButtonStyle.Confirm, new Vector2(200, 62), UiIcon.Check, 30);
        claim.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 30), new Vector2(200, 62));
        claim.isDefault = true;
        // Claiming only hides the popup; no balance is changed here.
        claim.onClick.AddListener(() => popup.Hide());
        var close = Ui.CloseButton(body.transform, 58);
        close.rectTransform.At(RectLayout.TopRight, new Vector2(16, 16), new Vector2(58, 58));
        close.onClick.AddListener(() => popup.Hide());
        return popup;
    }
}
