using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;

namespace Housewarm.Game.framework;

// Labels in the world, for the grid's debug drawing.
public static partial class Utils
{
    /// <summary>
    /// Makes a "World_Text" object under <paramref name="parent"/> at <paramref name="localPosition"/> carrying
    /// <paramref name="text"/> with the given look; white when no colour is given. Called when a grid is built
    /// with debug labels.
    /// </summary>
    public static WorldText CreateWorldText(
        string text,
        Transform? parent,
        Vector3 localPosition,
        int fontSize,
        Color? color,
        TextAnchor textAnchor,
        TextAlignment textAlignment,
        int sortingOrder)
    {
        var obj = parent is null ? GameContext.Engine.CreateObject(WorldText.ObjectName) : new GameObject(WorldText.ObjectName, parent);
        obj.transform.localPosition = localPosition;
        var label = obj.AddComponent<WorldText>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Color.white;
        label.anchor = textAnchor;
        label.alignment = textAlignment;
        label.sortingOrder = sortingOrder;
        return label;
    }
}
