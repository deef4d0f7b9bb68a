using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.guide;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Guide;

/// <summary>
/// The guide panel, drawn above every screen while a guide runs: an invisible tap catcher over the window with
/// the dark background under it, the housekeeper Doudou at the bottom left, the speech box beside her with its
/// continue mark, and the pointing hand.
/// </summary>
public static class GuidePanelTemplate
{
    public const string Name = UIConst.GuidePanel;

    public static GameObject Build()
    {
        var root = ScreenRoot.Canvas(Name);
        root.AddComponent<GuidePanel>().m_ViewDepth = UILayerDepth.TOP;

        var overlay = Ui.Element(root.transform, GuidePanelParts.OverLay).Fill();
        overlay.gameObject.AddComponent<GuideOverlay>();
        var dim = Ui.Block(overlay, GuidePanelParts.DynamicBg, UiPalette.Brown.WithAlpha(0.5f));
        dim.rectTransform.Fill();
        dim.raycastTarget = false;

        var model = Ui.Element(root.transform, GuidePanelParts.Model);
        // Square, as her render texture is, so she is not squashed; her feet stand just above the window's edge.
        model.At(RectLayout.BottomLeft, new Vector2(-10, 0), new Vector2(440, 440));
        var picture = model.gameObject.AddComponent<RawImage>();
        picture.raycastTarget = false;
        model.gameObject.AddComponent<GuideCharacterStudio>();

        SpeechBox(root.transform);
        GuideFingerArt.Build(root.transform);
        return root;
    }

    // A cream box with a coral name tag, the line in it, and a bobbing arrow inviting the next tap.
    private static void SpeechBox(Transform root)
    {
        var dialog = Ui.Element(root, GuidePanelParts.Dialog);
        dialog.At(RectLayout.BottomCenter, new Vector2(110, 40), new Vector2(760, 190));
        dialog.pivot = new Vector2(0.5f, 0f);
        dialog.anchoredPosition = new Vector2(110, 40);

        var bg = Ui.Panel(dialog, "bg", UiPalette.Cream);
        bg.rectTransform.Fill();
        bg.raycastTarget = false;
        var text = Ui.Label(bg.transform, "Text", "", 28, UiPalette.Brown, TextAnchor.UpperLeft);
        text.rectTransform.Fill(36, 36, 46, 30);
        text.raycastTarget = false;
        var mark = Ui.Icon(bg.transform, "continue", UiIcon.Arrow, 34, UiPalette.Coral);
        mark.rectTransform.At(RectLayout.BottomRight, new Vector2(-34, 30), new Vector2(34, 34));
        mark.rectTransform.localEulerAngles = new Vector3(0, 0, -90);
        mark.raycastTarget = false;

        // The tag grows with her name, which is twice as long in English as in Chinese.
        var tag = Ui.Panel(dialog, "NameTag", UiPalette.Coral, shadow: false, small: true);
        tag.rectTransform.At(RectLayout.TopLeft, new Vector2(96, 0), new Vector2(140, 44));
        tag.raycastTarget = false;
        var row = tag.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.padding = new RectOffset(20, 20, 0, 0);
        row.childAlignment = TextAnchor.MiddleCenter;
        row.childForceExpandWidth = false;
        tag.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var name = Ui.Label(tag.transform, "Name", "管家豆豆", 24, UiPalette.White);
        name.raycastTarget = false;
        name.gameObject.AddComponent<LocalizedText>().key = name.text;
    }
}
