using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.grid;

/// <summary>
/// The world-space label of one grid cell, made by a grid built with debug labels. It holds what a
/// world text draws: the text and its look (blue, 14 pt, centred on the cell, above everything else).
/// </summary>
public sealed class GridDebugText : Component
{
    public const string ObjectName = "World_Text";

    public string text = "";

    public int fontSize = 14;

    public Color color = new(0f, 0f, 1f);

    /// <summary>Drawn after everything else in the world so walls and furniture never hide it.</summary>
    public int sortingOrder = 5000;
}
