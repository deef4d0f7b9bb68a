using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

// The development room-drawing tool: press and release the mouse over the floor to draw a room in 2 × 2 blocks.
public sealed partial class GridBuildingSystem
{
    /// <summary>
    /// Called every frame in <see cref="BuildMode.CreateRoom"/> (no screen enters it): reads the mouse, and on
    /// release makes a room of the blocks between the press and the release cell when it is at least 6 × 6
    /// and overlaps no room. Does nothing without free building.
    /// </summary>
    public void CheckCreateRoom()
    {
        if (!isFreedomBuild || _mainCamera is not { } camera || Engine is not { } engine)
        {
            return;
        }

        var input = InputSystem.For(engine).State;
        var c = ScreenRays.TryIntersectHeight(camera.ScreenPointToRay(input.mousePosition), 0f, out var point)
            ? Total.GetPosIdx(point)
            : Config.DefaultVector2Int;
        if (input.GetMouseButtonDown(MouseButton.Left) && !Total.IsOutRange(c))
        {
            _startClickPosIdx = c;
            SetCameraStop(true); // the drag draws the room; the view holds still under it
        }
        else if (input.GetMouseButtonUp(MouseButton.Left))
        {
            if (!Total.IsOutRange(c) && !Total.IsOutRange(_startClickPosIdx))
            {
                TryCreateRoom(_startClickPosIdx, c);
            }

            _startClickPosIdx = Config.DefaultVector2Int;
            SetCameraStop(false);
        }

        if (!Total.IsOutRange(c) && !Total.IsOutRange(_startClickPosIdx))
        {
            _endClickPosIdx = c;
        }
    }

    /// <summary>
    /// True when the rectangle <paramref name="minIdx"/>..<paramref name="maxIdx"/> shares no area with a room.
    /// The test is strict, so rectangles touching along one row or column pass.
    /// </summary>
    public bool CanCreateRoomThisArea(Vector2Int minIdx, Vector2Int maxIdx)
    {
        foreach (var room in _roomsList)
        {
            var lo = Vector2Int.Max(minIdx, room.OriginPosIdx);
            var hi = Vector2Int.Min(maxIdx, room.MaxPosIdx);
            if (lo.x < hi.x && lo.y < hi.y)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The room tool's release: checks the size and the overlap, then makes and saves the room.</summary>
    public void TryCreateRoom(Vector2Int start, Vector2Int end)
    {
        Log.Info(string.Format("创建房间 === 点击初始位置：{0} {1} ==== 结束位置：{2} {3}", start.x, start.y, end.x, end.y));
        _endClickPosIdx = end;
        var a = RoomDrawingArea.TransformTotalGridIdxToRoomSizeIdx(start);
        var b = RoomDrawingArea.TransformTotalGridIdxToRoomSizeIdx(end);
        var width = (Config.MinRoomCellSize * Math.Abs(a.x - b.x)) + Config.MinRoomCellSize;
        var height = (Config.MinRoomCellSize * Math.Abs(a.y - b.y)) + Config.MinRoomCellSize;
        if (width < Config.MinRoomWidth || height < Config.MinRoomHeight)
        {
            Log.Info("房间最小长宽为6格，请重新创建");
            return;
        }

        RoomDrawingArea.TransformClickPosIdxToActualPosIdx(start, end, out var min, out var max);
        if (!CanCreateRoomThisArea(min, max))
        {
            Log.Info("创建房间时不能跟其他房间重合");
            return;
        }

        _roomIdx++;
        AddRoomToGrid(_roomIdx, min, width, height);
        GridSaveData.instance.AddRoom(_roomIdx, min, width, height, 1, 1);
    }
}
