using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// A development aid on the main camera: while <see cref="Global.DrawGrids"/> is set it draws the cell lines of
/// the house's floor grid, of every room's wall grids and of the store's grid, and the rectangle being dragged
/// with the room-drawing tool. The lines are gathered every frame after the updates and shown as one mesh of
/// thin ribbons in front of everything else; nothing is drawn while the switch is off.
/// </summary>
public sealed class DrawGrids : MonoBehaviour
{
    private const float LineWidth = 0.03f;

    private static readonly Color DragColor = new(0f, 1f, 0f);

    private readonly List<GridLine> _lines = [];
    private GridLineMesh? _lineMesh;
    private MeshRenderer? _renderer;

    /// <summary>The material the lines are drawn with; an unlit one is made when none is set.</summary>
    public Material? lineMat;

    /// <summary>The building system of the level, set when it starts.</summary>
    public IGridDrawSource? building;

    /// <summary>The store's floor grid, set when the store builds it.</summary>
    public Grid<GridObject>? storeGrid;

    /// <summary>The lines gathered in the last frame, in drawing order.</summary>
    public IReadOnlyList<GridLine> Lines => _lines;

    /// <summary>
    /// The cell lines of the rectangle <paramref name="startPosIdx"/>..<paramref name="endPosIdx"/>: each cell's
    /// low edge along x and along y, then the closing edges along the far row and column.
    /// </summary>
    public void DrawGridLines(Grid<GridObject> grid, Vector2Int startPosIdx, Vector2Int endPosIdx, Color color)
    {
        for (var x = startPosIdx.x; x <= endPosIdx.x; x++)
        {
            for (var y = startPosIdx.y; y <= endPosIdx.y; y++)
            {
                DrawLine(grid.GetWorldPosition(x, y), grid.GetWorldPosition(x + 1, y), color);
                DrawLine(grid.GetWorldPosition(x, y), grid.GetWorldPosition(x, y + 1), color);
            }
        }

        DrawLine(grid.GetWorldPosition(startPosIdx.x, endPosIdx.y + 1), grid.GetWorldPosition(endPosIdx.x + 1, endPosIdx.y + 1), color);
        DrawLine(grid.GetWorldPosition(endPosIdx.x + 1, startPosIdx.y), grid.GetWorldPosition(endPosIdx.x + 1, endPosIdx.y + 1), color);
    }

    /// <summary>One line segment in world space.</summary>
    public void DrawLine(Vector3 startPos, Vector3 endPos, Color color) => _lines.Add(new GridLine(startPos, endPos, color));

    /// <summary>The four edges of one cell of the house's floor grid.</summary>
    public void DrawSquare(Vector2Int originIdx, Color color)
    {
        if (building?.GridTotal is not { } grid)
        {
            return;
        }

        var (x, y) = (originIdx.x, originIdx.y);
        DrawLine(grid.GetWorldPosition(x, y), grid.GetWorldPosition(x + 1, y), color);
        DrawLine(grid.GetWorldPosition(x + 1, y), grid.GetWorldPosition(x + 1, y + 1), color);
        DrawLine(grid.GetWorldPosition(x + 1, y + 1), grid.GetWorldPosition(x, y + 1), color);
        DrawLine(grid.GetWorldPosition(x, y + 1), grid.GetWorldPosition(x, y), color);
    }

    /// <summary>Gathers this frame's lines (see <see cref="CollectLines"/>) and shows them, or hides them with the switch off.</summary>
    protected override void LateUpdate()
    {
        if (!Global.DrawGrids)
        {
            _lines.Clear();
            _renderer?.gameObject.SetActive(false);
            return;
        }

        CollectLines();
        var renderer = _renderer ??= CreateRenderer();
        _lineMesh!.Rebuild(_lines, transform.position, LineWidth);
        renderer.gameObject.SetActive(true);
    }

    /// <summary>The floor grid in black, the room being drawn in green, every wall grid in black, then the store's grid.</summary>
    public void CollectLines()
    {
        _lines.Clear();
        if (building?.GridTotal is { } total)
        {
            DrawGridLines(total, Vector2Int.zero, new Vector2Int(total.Width - 1, total.Height - 1), Color.black);
            if (!total.IsOutRange(building.StartClickPosIdx))
            {
                RoomDrawingArea.TransformClickPosIdxToActualPosIdx(building.StartClickPosIdx, building.EndClickPosIdx, out var min, out var max);
                DrawGridLines(total, min, max, DragColor);
            }

            foreach (var room in building.RoomsList)
            {
                foreach (var wall in room.WallGrids)
                {
                    DrawGridLines(wall, Vector2Int.zero, new Vector2Int(wall.Width - 1, wall.Height - 1), Color.black);
                }
            }
        }

        if (storeGrid is { } store)
        {
            DrawGridLines(store, Vector2Int.zero, new Vector2Int(store.Width - 1, store.Height - 1), Color.black);
        }
    }

    /// <summary>The lines go with the drawer.</summary>
    protected override void OnDestroy()
    {
        if (_renderer is { IsAlive: true })
        {
            Engine?.Destroy(_renderer.gameObject);
        }
    }

    private MeshRenderer CreateRenderer()
    {
        _lineMesh = new GridLineMesh();
        var holder = Engine!.CreateObject("GridLines");
        var material = lineMat ?? new Material("GridLines", Color.white) { renderQueue = RenderQueue.Transparent + 100 };
        material.SetFloat(LitProperties.Unlit, 1f);
        return holder.AddComponent<MeshRenderer>().Set(_lineMesh.Mesh, material);
    }
}
