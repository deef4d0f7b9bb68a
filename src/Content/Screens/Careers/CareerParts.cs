using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Store;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>The pieces the career screens share: cards, pictures, pill buttons with captions, sparkle rings.</summary>
internal static class CareerParts
{
    /// <summary>A cream card of <paramref name="size"/> at <paramref name="at"/> from the parent's top left.</summary>
    public static RectTransform Card(Transform parent, string name, Vector2 at, Vector2 size, Color? color = null)
    {
        var card = Ui.Panel(parent, name, color ?? UiPalette.Cream, small: true);
        card.rectTransform.At(RectLayout.TopLeft, at, size);
        return card.rectTransform;
    }

    /// <summary>An image for a sprite the screen sets later.</summary>
    public static Image Picture(Transform parent, string name, Vector2 anchor, Vector2 at, float size)
    {
        var image = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        image.rectTransform.At(anchor, at, new Vector2(size, size));
        return image;
    }

    /// <summary>A text the screen writes, in brown unless told.</summary>
    public static Text Line(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color? color = null, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var text = Ui.Label(parent, name, "", fontSize, color ?? UiPalette.Brown, align);
        text.rectTransform.At(anchor, at, size);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    /// <summary>A pill button with a caption from the text table.</summary>
    public static MyButton Button(Transform parent, string name, string key, Color face, Color lip, Vector2 anchor, Vector2 at, Vector2 size, float fontSize = 26)
    {
        var button = StoreParts.PillButton(parent, name, face, lip, size);
        button.GetComponent<RectTransform>()!.At(anchor, at, size);
        StoreParts.ButtonCaption(button.transform, "Caption", key, fontSize, lip).rectTransform.Fill(0, 0, 0, 5);
        return button;
    }

    /// <summary>A round arrow button pointing left or right.</summary>
    public static MyButton Arrow(Transform parent, string name, bool left, Vector2 anchor, Vector2 at)
    {
        var button = StoreParts.PillButton(parent, name, UiPalette.Gold, UiPalette.GoldDeep, new Vector2(84, 84));
        ((Image)button.targetGraphic!).sprite = UiTheme.Default.Circle;
        ((Image)button.targetGraphic!).type = ImageType.Simple;
        button.GetComponent<RectTransform>()!.At(anchor, at, new Vector2(84, 84));
        var icon = Ui.Icon(button.transform, "Icon", UiIcon.Arrow, 52);
        icon.rectTransform.localScale = new Vector3(left ? -1f : 1f, 1f, 1f);
        return button;
    }

    /// <summary>A ring of sparkles that burst on <see cref="SparkleBurst.Play"/>.</summary>
    public static SparkleBurst Sparkles(Transform parent, string name, float radius, int count, float size)
    {
        var ring = Ui.Element(parent, name);
        ring.sizeDelta = new Vector2(radius * 2, radius * 2);
        var burst = ring.gameObject.AddComponent<SparkleBurst>();
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            var star = StoreParts.Picture(ring, $"Sparkle{i}", StoreSprites.SparkleStar, size * (i % 2 == 0 ? 1f : 0.7f));
            star.color = i % 2 == 0 ? UiPalette.Gold : UiPalette.White;
            star.rectTransform.anchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * (i % 2 == 0 ? 1f : 0.8f);
            star.rectTransform.localScale = new Vector3(0f, 0f, 1f);
        }

        return burst;
    }

    /// <summary>A fixed caption from the text table.</summary>
    public static Text Caption(Transform parent, string name, string key, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color color)
    {
        var text = HudParts.Caption(parent, name, key, fontSize, color);
        text.rectTransform.At(anchor, at, size);
        return text;
    }
}
