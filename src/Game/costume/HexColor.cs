using System.Globalization;
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.costume;

/// <summary>Reads the colour tables' RRGGBB strings (no prefix) into opaque colours.</summary>
public static class HexColor
{
    /// <summary>
    /// True with the colour when <paramref name="hex"/> is six hexadecimal digits; false for anything
    /// else (a damaged save), so the caller keeps the colour it had.
    /// </summary>
    public static bool TryParse(string? hex, out Color color)
    {
        color = Color.white;
        if (hex is not { Length: 6 } || !int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
        {
            return false;
        }

        color = new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);
        return true;
    }
}
