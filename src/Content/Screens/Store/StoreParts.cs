using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Store;

/// <summary>The pieces the store screens are made of: the game's pill buttons, captions from the text table, sprite icons.</summary>
internal static class StoreParts
{
    /// <summary>A pill-shaped game button: a coloured face over a darker lip, a shine across its top and a soft shadow.</summary>
    public static MyButton PillButton(Transform parent, string name, Color face, Color lip, Vector2 size)
    {
        var image = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        image.rectTransform.sizeDelta = size;
        image.sprite = UiTheme.Default.Pill;
        image.type = ImageType.Sliced;
        image.color = face;
        var edge = image.gameObject.AddComponent<Shadow>();
        edge.effectColor = lip;
        edge.effectDistance = new Vector2(0, -5);
        var shadow = image.gameObject.AddComponent<SoftShadow>();
        shadow.sprite = UiTheme.Default.PillShadow;
        shadow.spread = 8f;
        shadow.offset = new Vector2(0, -9);
        var shine = Ui.Element(image.transform, "Shine").gameObject.AddComponent<Image>();
        shine.sprite = UiTheme.Default.Pill;
        shine.type = ImageType.Sliced;
        shine.color = Color.white.WithAlpha(0.28f);
        shine.raycastTarget = false;
        shine.rectTransform.TopStrip(size.Y * 0.36f, size.Y * 0.1f, size.Y * 0.28f);
        var button = image.gameObject.AddComponent<MyButton>();
        button.targetGraphic = image;
        button.colors = ButtonStyle.Tints;
        button.disabledMaterial = UiMaterial.Grey;
        return button;
    }

    /// <summary>A white bold caption with a soft edge, from the text table, as written on buttons.</summary>
    public static Text ButtonCaption(Transform parent, string name, string key, float size, Color edge)
    {
        var text = HudParts.Caption(parent, name, key, size, UiPalette.White);
        text.WithEdge(edge.WithAlpha(0.7f), 1.6f);
        return text;
    }

    /// <summary>An image of one of the store's own sprites.</summary>
    public static Image Picture(Transform parent, string name, Sprite sprite, float size)
    {
        var image = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        image.rectTransform.sizeDelta = new Vector2(size, size);
        return image;
    }

    /// <summary>A round cream button with one of the store's pictures and a caption under it, like the main view's.</summary>
    public static MyButton RoundButton(Transform parent, string name, Sprite picture, string captionKey)
    {
        var button = HudParts.RoundButton(parent, name, UiIcon.Store, captionKey, 88f);
        var icon = button.transform.Find("Icon")!.GetComponent<Image>()!;
        icon.sprite = picture;
        return button;
    }
}
