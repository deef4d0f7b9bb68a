using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens;

/// <summary>
/// The loading screen: a warm peach backdrop with soft light circles, the game's name on a cream card with a
/// heart, and a coral bar over the loading line. Drawn above every other screen, so a move between houses
/// hides the house while it changes.
/// </summary>
public static class LoadingViewTemplate
{
    public const string Name = UIConst.LoadingView;

    public static readonly Color Backdrop = Color.FromHex("#FFD9B8");
    public static readonly Color Glow = Color.FromHex("#FFF1E0");

    /// <summary>Builds the template; the resource manager calls it on the first load.</summary>
    public static GameObject Build()
    {
        var view = ScreenRoot.View<LoadingView>(Name, UILayerDepth.TOP);
        var root = view.gameObject;

        // The backdrop takes every click, so nothing under it is touched while a house loads.
        var backdrop = Ui.Block(root.transform, "Backdrop", Backdrop);
        backdrop.rectTransform.Fill();
        Glows(backdrop.transform);

        var card = Ui.Panel(root.transform, "Card");
        card.rectTransform.At(RectLayout.Center, new Vector2(0, 30), new Vector2(560, 300));
        var heart = Ui.Icon(card.transform, "Heart", UiIcon.Comfort, 72f, UiPalette.Coral);
        heart.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -28), new Vector2(72, 72));
        var title = Ui.Label(card.transform, "Title", "Housewarm", 64f, UiPalette.Brown);
        title.rectTransform.At(RectLayout.Center, new Vector2(0, 10), new Vector2(520, 80));

        view.progressor = Ui.ProgressBar(card.transform, "Progress", new Vector2(440, 34), UiPalette.Coral);
        view.progressor.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 70), new Vector2(440, 34));
        view.tips = Ui.Label(card.transform, "Tips", "", 26f, UiPalette.BrownSoft);
        view.tips.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 22), new Vector2(520, 36));
        return root;
    }

    // Large pale circles drifting off the edges: a soft, lamp-lit feel without any picture.
    private static void Glows(Transform parent)
    {
        (Vector2 Anchor, Vector2 Offset, float Size, float Alpha)[] glows =
        [
            (RectLayout.TopLeft, new Vector2(-60, 80), 420f, 0.55f),
            (RectLayout.BottomRight, new Vector2(90, -120), 560f, 0.5f),
            (RectLayout.BottomLeft, new Vector2(160, -40), 260f, 0.35f),
            (RectLayout.TopRight, new Vector2(-220, 40), 200f, 0.3f),
        ];
        for (var i = 0; i < glows.Length; i++)
        {
            var (anchor, offset, size, alpha) = glows[i];
            var glow = Ui.Block(parent, $"Glow{i}", Glow.WithAlpha(alpha));
            glow.sprite = UiTheme.Default.Circle;
            glow.raycastTarget = false;
            glow.rectTransform.anchorMin = glow.rectTransform.anchorMax = anchor;
            glow.rectTransform.sizeDelta = new Vector2(size, size);
            glow.rectTransform.anchoredPosition = offset;
        }
    }
}
