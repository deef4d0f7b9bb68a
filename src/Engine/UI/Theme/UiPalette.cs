using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// The colours of the whole UI: warm pastels on cream panels, coral and peach for actions, mint for
/// confirming, a soft brown for text. Screens take their colours from here so they look like one game.
/// </summary>
public static class UiPalette
{
    public static Color Cream { get; } = Color.FromHex("#FFF7EA");

    /// <summary>A panel inside a panel, list rows, input boxes.</summary>
    public static Color CreamDeep { get; } = Color.FromHex("#FBE8CF");

    public static Color Sand { get; } = Color.FromHex("#F1D3AE");

    public static Color Coral { get; } = Color.FromHex("#FF8B74");

    public static Color CoralDeep { get; } = Color.FromHex("#E5674F");

    public static Color Peach { get; } = Color.FromHex("#FFBE8E");

    public static Color PeachDeep { get; } = Color.FromHex("#F29A62");

    public static Color Mint { get; } = Color.FromHex("#7FD8B4");

    public static Color MintDeep { get; } = Color.FromHex("#4FB990");

    public static Color Sky { get; } = Color.FromHex("#8FCBF2");

    public static Color SkyDeep { get; } = Color.FromHex("#5DA8DC");

    public static Color Lilac { get; } = Color.FromHex("#B9A3F0");

    public static Color Gold { get; } = Color.FromHex("#FFCB4C");

    public static Color GoldDeep { get; } = Color.FromHex("#E69E22");

    public static Color Rose { get; } = Color.FromHex("#FF7E9E");

    public static Color Brown { get; } = Color.FromHex("#6B4A3A");

    public static Color BrownSoft { get; } = Color.FromHex("#9A7662");

    public static Color BrownMuted { get; } = Color.FromHex("#C6AA95");

    public static Color White { get; } = Color.white;

    /// <summary>Drop shadows under panels and buttons.</summary>
    public static Color Shadow { get; } = Color.FromHex("#6B3F2A").WithAlpha(0.28f);

    /// <summary>The dim layer behind a popup.</summary>
    public static Color Dim { get; } = Color.FromHex("#3B2A22").WithAlpha(0.55f);
}
