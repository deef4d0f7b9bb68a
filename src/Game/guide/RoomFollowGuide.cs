using System.Collections;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.guide;

/// <summary>The camera glides to a room's centre; the step passes on once the glide has ended. Data: ["Room", room id].</summary>
public sealed class RoomFollowGuide : FollowGuide
{
    private readonly int _roomID;

    public RoomFollowGuide(IReadOnlyList<string> data)
        : base(data) => _roomID = int.Parse(data[1], System.Globalization.CultureInfo.InvariantCulture);

    public override IEnumerator StartUp()
    {
        if (GridBuildingSystem.GetInstance()?.GetRoomById(_roomID) is { } room)
        {
            EventManager.OnCameraFocusPos.BroadCastEvent(room.GetCenterWorldPos(), false);
        }
        else
        {
            Log.Error($"{ConfigError}{_roomID}找不到该房间");
        }

        IsActive = true;
        yield return WaitForCamera();
        NextStep();
    }
}
