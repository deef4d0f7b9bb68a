using Housewarm.Engine;

namespace Housewarm.Game.ui.screens;

/// <summary>One colour button of a <see cref="ColorFace"/>: the colour id of the part's table and the RRGGBB it shows and applies. Its toggle is on the same object.</summary>
public sealed class ColorButton : MonoBehaviour
{
    public int id;

    public string fromHex = "FFFFFF";
}
