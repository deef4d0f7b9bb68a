using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// How a button looks: its face, the darker lip under it that makes it feel pressable, and its label.
/// Screens pick one of the stock styles so the same kind of action always looks the same.
/// </summary>
public sealed record ButtonStyle(Color Face, Color Lip, Color Label, Color LabelEdge)
{
    /// <summary>The main action of a screen: coral, white label.</summary>
    public static ButtonStyle Primary { get; } = new(UiPalette.Coral, UiPalette.CoralDeep, UiPalette.White, UiPalette.CoralDeep);

    /// <summary>A quieter action: cream, brown label.</summary>
    public static ButtonStyle Secondary { get; } = new(UiPalette.Cream, UiPalette.Sand, UiPalette.Brown, UiPalette.Cream.WithAlpha(0f));

    /// <summary>Yes, buy, done: mint.</summary>
    public static ButtonStyle Confirm { get; } = new(UiPalette.Mint, UiPalette.MintDeep, UiPalette.White, UiPalette.MintDeep);

    /// <summary>A highlighted offer or reward: peach.</summary>
    public static ButtonStyle Accent { get; } = new(UiPalette.Peach, UiPalette.PeachDeep, UiPalette.White, UiPalette.PeachDeep);

    /// <summary>Round buttons carrying an icon.</summary>
    public static ButtonStyle Icon { get; } = new(UiPalette.Cream, UiPalette.Sand, UiPalette.Brown, UiPalette.Cream);

    /// <summary>The round close button of a popup.</summary>
    public static ButtonStyle Close { get; } = new(UiPalette.Coral, UiPalette.CoralDeep, UiPalette.White, UiPalette.CoralDeep);

    /// <summary>The hover, press and disabled tints every themed control uses.</summary>
    public static ColorBlock Tints { get; } = new(
        Color.white,
        new Color(1.04f, 1.03f, 1.02f),
        new Color(0.86f, 0.84f, 0.82f),
        Color.white,
        new Color(0.92f, 0.92f, 0.92f, 0.85f),
        1f,
        0.08f);
}
