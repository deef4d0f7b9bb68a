using Housewarm.Content.Houses.Exterior;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Particles;
using Housewarm.Game.role;

namespace Housewarm.Content.Houses;

/// <summary>
/// The house's managers for the family, created after the building system and the public points so each finds
/// what it needs when the level completes: the door manager with the front door, the car manager with the work car
/// and the removal van made from their templates, then the roles manager, which places the family at the door point.
/// </summary>
internal static class HouseFamily
{
    /// <summary>Called as the house scene is built; the creation order here is the order the managers complete in. Returns the front door.</summary>
    public static GameObject Add(GameObject level, ExteriorResult exterior)
    {
        var door = FrontDoor.Build(level, exterior.Plan.House);
        Manager<DoorManager>(level, m => m.doorController = door);

        var car = Vehicle<CarController>(level, VehicleTemplates.CarPath, exterior.Points.CarStart);
        var van = Vehicle<MoveHouseCarController>(level, VehicleTemplates.VanPath, exterior.Points.CarWait);
        if (van is not null)
        {
            van.luggage = van.transform.Find("Luggage")?.gameObject;
            van.luggageParticle = van.transform.Find(LuggageEffect.Name)?.GetComponent<ParticleSystem>();
        }

        Manager<CarManager>(level, m => (m.carController, m.moveHouseCarController) = (car, van));
        Manager<RolesManager>(level, _ => { });
        return door.gameObject;
    }

    // Settings are filled in before the manager wakes, as a scene's saved fields would be.
    private static void Manager<T>(GameObject level, Action<T> setUp)
        where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name, level.transform);
        obj.SetActive(false);
        setUp(obj.AddComponent<T>());
        obj.SetActive(true);
    }

    private static T? Vehicle<T>(GameObject level, string path, GroundPose pose)
        where T : Component, new()
    {
        if (level.Engine?.Instantiate(path, level.transform) is not { } vehicle)
        {
            Log.Error($"The vehicle template '{path}' is missing: the house has no {typeof(T).Name}.");
            return null;
        }

        vehicle.transform.position = pose.Position;
        vehicle.transform.rotation = pose.Rotation;
        return vehicle.AddComponent<T>();
    }
}
