using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>Writing into the optional fields the templates set: a missing label or image is skipped.</summary>
internal static class CareerUi
{
    public static void SetText(Text? label, string value)
    {
        if (label is not null)
        {
            label.text = value;
        }
    }

    public static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null)
        {
            image.sprite = sprite;
        }
    }
}
