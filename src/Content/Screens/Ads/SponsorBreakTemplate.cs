using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.platform;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Ads;

/// <summary>
/// The sponsor break: a warm peach window-filling backdrop that takes every click, the title on a cream pill, the
/// painted picture on a rounded card, a coral ring counting the seconds down beside it and the close button
/// under it. Drawn above every other screen.
/// </summary>
public static class SponsorBreakTemplate
{
    public const string Name = SponsorBreakView.UIName;

    public static readonly Color Backdrop = Color.FromHex("#FFD9B8");

    /// <summary>Builds the template; the resource manager calls it on the first load.</summary>
    public static GameObject Build()
    {
        var view = ScreenRoot.View<SponsorBreakView>(Name, UILayerDepth.TOP);
        var root = view.gameObject;

        var backdrop = Ui.Block(root.transform, "Backdrop", Backdrop);
        backdrop.rectTransform.Fill();
        Glow(backdrop.transform, RectLayout.TopLeft, new Vector2(-40, 60), 380f);
        Glow(backdrop.transform, RectLayout.BottomRight, new Vector2(80, -100), 520f);

        var titlePill = Ui.Panel(root.transform, "TitlePill", UiPalette.Cream, small: true);
        titlePill.sprite = UiTheme.Default.Pill;
        titlePill.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -48), new Vector2(340, 64));
        var heart = Ui.Icon(titlePill.transform, "Heart", UiIcon.Comfort, 40f);
        heart.rectTransform.At(RectLayout.MiddleLeft, new Vector2(38, 0), new Vector2(40, 40));
        view.title = Ui.Label(titlePill.transform, "Title", "", 32f, UiPalette.Brown);
        view.title.fontStyle = FontStyle.Bold;
        view.title.rectTransform.Fill(70, 20, 0, 0);

        view.picture = Picture(root.transform);
        Countdown(root.transform, view);

        view.closeButton = Ui.Button(root.transform, "CloseBtn", "", ButtonStyle.Primary, new Vector2(240, 68), UiIcon.Close, 30f);
        view.closeButton.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 52), new Vector2(240, 68));
        view.closeLabel = view.closeButton.transform.Find("Text")!.GetComponent<Text>();
        return root;
    }

    // The picture on a cream card; clicking it is the kit's "clicked".
    private static Button Picture(Transform parent)
    {
        var card = Ui.Panel(parent, "Card");
        card.rectTransform.At(RectLayout.Center, new Vector2(-40, 6), new Vector2(704, 384));
        var art = Ui.Element(card.transform, "Art").gameObject.AddComponent<RawImage>();
        art.texture = SponsorBreakArt.Texture;
        art.rectTransform.Fill(32, 32, 32, 32);
        return card.gameObject.AddComponent<Button>();
    }

    // A ring that fills clockwise as the seconds run, the number inside, a check once the reward is earned.
    private static void Countdown(Transform parent, SponsorBreakView view)
    {
        const float size = 128f;
        var track = Ui.Element(parent, "Countdown").gameObject.AddComponent<Image>();
        track.sprite = UiTheme.Default.Circle;
        track.color = UiPalette.Sand;
        track.raycastTarget = false;
        track.rectTransform.At(RectLayout.Center, new Vector2(430, 110), new Vector2(size, size));
        var shadow = track.gameObject.AddComponent<SoftShadow>();
        shadow.sprite = UiTheme.Default.PillShadow;

        var ring = Ui.Element(track.transform, "Ring").gameObject.AddComponent<Image>();
        ring.sprite = UiTheme.Default.Circle;
        ring.color = UiPalette.Coral;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = FillOrigin.RadialTop;
        ring.fillClockwise = true;
        ring.fillAmount = 0f;
        ring.raycastTarget = false;
        ring.rectTransform.Fill();
        view.ring = ring;

        var face = Ui.Element(track.transform, "Face").gameObject.AddComponent<Image>();
        face.sprite = UiTheme.Default.Circle;
        face.color = UiPalette.Cream;
        face.raycastTarget = false;
        face.rectTransform.Fill(14, 14, 14, 14);

        view.countdown = Ui.Label(track.transform, "Seconds", "", 52f, UiPalette.CoralDeep);
        view.countdown.fontStyle = FontStyle.Bold;
        view.countdown.rectTransform.Fill(0, 0, 0, 6);
        view.doneMark = Ui.Icon(track.transform, "Done", UiIcon.Check, 64f, UiPalette.MintDeep);
        view.doneMark.gameObject.SetActive(false);
    }

    private static void Glow(Transform parent, Vector2 anchor, Vector2 offset, float size)
    {
        var glow = Ui.Block(parent, "Glow", Color.FromHex("#FFF1E0").WithAlpha(0.5f));
        glow.sprite = UiTheme.Default.Circle;
        glow.raycastTarget = false;
        glow.rectTransform.anchorMin = glow.rectTransform.anchorMax = anchor;
        glow.rectTransform.sizeDelta = new Vector2(size, size);
        glow.rectTransform.anchoredPosition = offset;
    }
}
