using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role;
using Newtonsoft.Json.Linq;

namespace Housewarm.App.Drive;

/// <summary>
/// What the driver reports of the family in the current house, for journeys that watch a day go by: each
/// role's part of the day, whether it is shown and in its suit, the piece it holds, and the work car, the
/// removal van and the front door. Read between frames, so one answer is one consistent moment.
/// </summary>
internal static class DriveFamily
{
    /// <summary>One JSON object: movingHouse, buildMode, roles [...], car, van, door; empty parts when the house has none.</summary>
    public static string Snapshot(GameEngine engine)
    {
        var camera = RenderWorld.Of(engine).MainCamera;
        var family = new JObject
        {
            ["movingHouse"] = Global.IsMovingHouse,
            ["buildMode"] = GridBuildingSystem.GetInstance()?.BuildMode.ToString(),
            ["roles"] = new JArray(RolesManager.GetInstance()?.RoleList.Select(r => Role(r, camera)) ?? []),
        };
        if (CarManager.GetInstance() is { } cars)
        {
            family["car"] = Vehicle(cars.carController, camera);
            if (cars.carController is { } car)
            {
                family["car"]!["arrived"] = car.IsArrived;
            }

            family["van"] = Vehicle(cars.moveHouseCarController, camera);
            if (cars.moveHouseCarController?.luggage is { } luggage)
            {
                family["van"]!["luggage"] = luggage.activeInHierarchy;
            }
        }

        if (DoorManager.GetInstance()?.doorController is { } door)
        {
            family["door"] = door.CurAniName;
        }

        return family.ToString(Newtonsoft.Json.Formatting.None);
    }

    private static JObject Role(RoleController role, Camera? camera)
    {
        var main = RolesManager.GetInstance()?.GetMainRole() == role;
        var json = new JObject
        {
            ["id"] = role.mId,
            ["main"] = main,
            ["shown"] = role.gameObject.activeInHierarchy,
            ["work"] = role.RoleWorkType.ToString(),
            ["suit"] = role.IsPutOnProfessionSuit,
            ["anim"] = role.WaitForPlayAniName,
            ["screen"] = Screen(role.transform.position, camera),
        };
        if (role.BTController?.CurInteractionInfo is { } held)
        {
            json["piece"] = Piece(held.PlacedObj);
        }

        return json;
    }

    // A piece by what tells it apart in its house: its room and grid cell, its kind, and whether several may use it.
    private static JObject Piece(PlacedObj piece) => new()
    {
        ["key"] = $"{piece.RoomId}:{piece.OriginIdxPos.x},{piece.OriginIdxPos.y}:{piece.GridType}",
        ["id"] = piece.ConfigItem.id,
        ["multi"] = piece.ConfigItem.interactType == PlacementInteractType.Multi,
        ["ani"] = piece.ConfigItem.interactionAniName,
    };

    private static JObject? Vehicle(VehicleDrive? vehicle, Camera? camera) => vehicle is null || !vehicle.IsAlive
        ? null
        : new JObject
        {
            ["shown"] = vehicle.gameObject.activeInHierarchy,
            ["moving"] = vehicle.CurrentMove is not null,
            ["screen"] = Screen(vehicle.transform.position, camera),
        };

    // Where a world point is in the window, or null when behind the camera.
    private static JArray? Screen(Vector3 world, Camera? camera)
    {
        if (camera is null)
        {
            return null;
        }

        var at = camera.WorldToScreenPoint(world);
        return at.Z <= 0f ? null : new JArray(MathF.Round(at.X), MathF.Round(at.Y));
    }
}
