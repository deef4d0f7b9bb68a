using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;

namespace Housewarm.Game.framework;

/// <summary>How the lines of a world text line up with each other.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// A text placed in the world, facing the camera: what a world text draws (its text, size, colour, where it
/// sits around its object, how its lines align, and its order among other world texts).
/// </summary>
public sealed class WorldText : Component
{
    public const string ObjectName = "World_Text";

    public string text = "";

    public int fontSize = 14;

    public Color color = Color.white;

    public TextAnchor anchor = TextAnchor.MiddleCenter;

    public TextAlignment alignment = TextAlignment.Center;

    /// <summary>Higher draws later, over lower ones.</summary>
    public int sortingOrder;
}
