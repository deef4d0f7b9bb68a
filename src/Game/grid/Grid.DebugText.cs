using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>Development labels that show every cell's index and state in the world.</summary>
public sealed partial class Grid<TGridObj>
{
    private const float DebugTextScale = 0.13f;

    private GridDebugText[,]? _debugTexts;

    /// <summary>Called by the constructor when labels were asked for: one label per cell, kept up to date on change.</summary>
    private void ShowDebugText()
    {
        var engine = GameContext.Engine;
        var rotation = Euler.ToQuaternion(DebugTextEuler(GridType));
        var half = CellSize / 2;
        _debugTexts = new GridDebugText[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var label = engine.CreateObject(GridDebugText.ObjectName);
                label.transform.SetLocalPositionAndRotation(GetWorldPosition(x, y) + LayIntoPlane(half, half), rotation);
                label.transform.localScale = new Vector3(DebugTextScale);
                var text = label.AddComponent<GridDebugText>();
                text.text = _gridArray[x, y].ToString() ?? "";
                _debugTexts[x, y] = text;
            }
        }

        OnGridObjectChanged += RefreshDebugText;
    }

    private void RefreshDebugText(object? sender, OnGridObjectChangedEventArgs e)
    {
        if (_debugTexts is not null && !IsOutRange(e.X, e.Y))
        {
            _debugTexts[e.X, e.Y].text = _gridArray[e.X, e.Y].ToString() ?? "";
        }
    }

    /// <summary>Turns a label to lie in the grid's plane, readable from the room side.</summary>
    private static Vector3 DebugTextEuler(GridType gridType) => gridType switch
    {
        GridType.OnXZ => new Vector3(90, 0, 0),
        GridType.OnXYUp => Vector3.Zero,
        GridType.OnXYDown => new Vector3(0, 180, 0),
        GridType.OnYZLeft => new Vector3(0, -90, 0),
        _ => new Vector3(0, 90, 0),
    };
}
