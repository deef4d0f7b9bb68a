using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.guide;

namespace Housewarm.Content.Screens.Guide;

/// <summary>
/// The pointing hand: a white mitten with a brown edge whose fingertip is the element's pivot, the hand
/// reaching down and to the right at rest. The guide turns it by quarter turns so it reaches in from the side
/// with room.
/// </summary>
internal static class GuideFingerArt
{
    private static readonly Color Edge = UiPalette.Brown;

    public static void Build(Transform root)
    {
        var finger = Ui.Element(root, GuidePanelParts.Finger);
        finger.anchorMin = finger.anchorMax = new Vector2(0.5f, 0.5f);
        finger.pivot = new Vector2(0f, 1f);
        finger.sizeDelta = new Vector2(130, 130);

        // Edge shapes first, the white fill over them, so the hand has one clean outline.
        Part(finger, "PalmEdge", new Vector2(70, -74), new Vector2(78, 78), 0, Edge, circle: true);
        Part(finger, "IndexEdge", new Vector2(32, -34), new Vector2(34, 82), 45, Edge, circle: false);
        Part(finger, "ThumbEdge", new Vector2(44, -78), new Vector2(28, 50), 80, Edge, circle: false);
        Part(finger, "Palm", new Vector2(70, -74), new Vector2(70, 70), 0, UiPalette.White, circle: true);
        Part(finger, "Index", new Vector2(32, -34), new Vector2(26, 74), 45, UiPalette.White, circle: false);
        Part(finger, "Thumb", new Vector2(44, -78), new Vector2(20, 42), 80, UiPalette.White, circle: false);
        Part(finger, "Nail", new Vector2(14, -14), new Vector2(12, 12), 0, UiPalette.Rose, circle: true);
    }

    private static void Part(RectTransform finger, string name, Vector2 centre, Vector2 size, float degrees, Color color, bool circle)
    {
        var part = Ui.Block(finger, name, color);
        part.sprite = circle ? UiTheme.Default.Circle : UiTheme.Default.Pill;
        part.type = ImageType.Sliced;
        part.raycastTarget = false;
        var rt = part.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.sizeDelta = size;
        rt.anchoredPosition = centre;
        rt.localEulerAngles = new Vector3(0, 0, degrees);
    }
}
