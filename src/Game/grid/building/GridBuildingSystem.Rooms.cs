using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// Which room the player furnishes: switching, the nearest room on opening the screen, and the active walls.
public sealed partial class GridBuildingSystem
{
    /// <summary>The screen's room arrows: the next or previous room, wrapping round; the camera glides to it.</summary>
    public void CheckChangeOperateRoomIdx(bool isNext)
    {
        var count = _roomsList.Count;
        if (isNext)
        {
            if (count > 0)
            {
                _curOperateRoomIdx = (_curOperateRoomIdx + 1) % count;
            }
        }
        else
        {
            _curOperateRoomIdx--;
            if (_curOperateRoomIdx < 0)
            {
                _curOperateRoomIdx = count - 1;
            }
        }

        OnUpdateActiveWalls();
        Log.Info("当前操作的房间：" + _curOperateRoomIdx);
        EventManager.OnUpdateCurRoom.BroadCastEvent(_curOperateRoomIdx + 1);
        EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        OnCameraFocusToOperateRoom();
    }

    /// <summary>
    /// Called when the placement screen opens: the room whose middle is nearest the centre of the view becomes the
    /// one furnished (the earlier room on a tie), and the camera glides to it.
    /// </summary>
    public void OnCameraFocusToNearestRoom()
    {
        if (_roomsList.Count == 0 || _dragCamera is not { } camera)
        {
            return;
        }

        var q = camera.GetCameraFocusPointWorldPos();
        var best = float.MaxValue;
        for (var i = 0; i < _roomsList.Count; i++)
        {
            var d = System.Numerics.Vector3.Distance(_roomsList[i].GetCenterWorldPos(), q);
            if (d < best)
            {
                best = d;
                _curOperateRoomIdx = i;
                OnUpdateActiveWalls();
            }
        }

        EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        OnCameraFocusToOperateRoom();
    }

    /// <summary>The camera glides to the middle of the room being furnished.</summary>
    public void OnCameraFocusToOperateRoom()
    {
        if (GetCurOperateRoom() is { } room)
        {
            _dragCamera?.OnCameraFocus(room.GetCenterWorldPos(), false);
        }
    }

    /// <summary>Only the room being furnished takes touches on its walls.</summary>
    public void OnUpdateActiveWalls() => Surfaces.OnUpdateActiveWalls(_curOperateRoomIdx);
}
