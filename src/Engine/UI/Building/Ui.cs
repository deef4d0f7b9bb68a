using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

/// <summary>
/// Small helpers that build themed UI trees in code: each makes one named element with the theme's look and
/// the component that gives it its behaviour. Children get stable names ("Text", "Icon", "Viewport/Content")
/// so screens, and the tutorial, find them by path.
/// </summary>
public static partial class Ui
{
    /// <summary>The default reference resolution screens are laid out for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1280, 720);

    /// <summary>A root canvas that scales with the window; persistent canvases survive scene loads.</summary>
    public static Canvas Canvas(GameEngine engine, string name, int sortingOrder = 0, bool persistent = false)
    {
        var go = UiObjects.CreateRoot(engine, name);
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = ReferenceResolution;
        scaler.matchWidthOrHeight = 0.5f;
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        if (persistent)
        {
            engine.DontDestroyOnLoad(go);
        }

        return canvas;
    }

    /// <summary>An empty element for grouping and layout.</summary>
    public static RectTransform Element(Transform parent, string name) => UiObjects.CreateChild(parent, name);

    /// <summary>A cream rounded panel with a soft shadow.</summary>
    public static Image Panel(Transform parent, string name, Color? color = null, bool shadow = true, bool small = false)
    {
        var theme = UiTheme.Default;
        var image = Element(parent, name).gameObject.AddComponent<Image>();
        image.sprite = small ? theme.PanelSmall : theme.Panel;
        image.type = ImageType.Sliced;
        image.color = color ?? UiPalette.Cream;
        if (shadow)
        {
            var s = image.gameObject.AddComponent<SoftShadow>();
            if (small)
            {
                s.sprite = theme.SmallShadow;
                s.spread = 6f;
                s.offset = new Vector2(0, -3);
            }
        }

        return image;
    }

    /// <summary>A plain colour rectangle (dividers, dim layers).</summary>
    public static Image Block(Transform parent, string name, Color color)
    {
        var image = Element(parent, name).gameObject.AddComponent<Image>();
        image.sprite = UiTheme.Default.White;
        image.color = color;
        return image;
    }

    /// <summary>A text in the theme's brown, centred unless told otherwise; it does not catch the pointer.</summary>
    public static Text Label(Transform parent, string name, string text, float size = 26f, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Element(parent, name).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color ?? UiPalette.Brown;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>Gives a light label a soft dark edge so it reads on any colour.</summary>
    public static Text WithEdge(this Text label, Color edge, float width = 1.5f)
    {
        var outline = label.gameObject.AddComponent<Outline>();
        outline.effectColor = edge;
        outline.effectDistance = new Vector2(width, width);
        return label;
    }

    /// <summary>One of the theme's icons, <paramref name="size"/> units square.</summary>
    public static Image Icon(Transform parent, string name, UiIcon icon, float size, Color? tint = null)
    {
        var image = Element(parent, name).gameObject.AddComponent<Image>();
        image.sprite = UiTheme.Default.Icon(icon);
        image.preserveAspect = true;
        image.color = tint ?? Color.white;
        image.raycastTarget = false;
        image.rectTransform.sizeDelta = new Vector2(size, size);
        return image;
    }
}
