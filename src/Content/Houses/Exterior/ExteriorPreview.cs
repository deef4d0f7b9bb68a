using System.Numerics;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;
using Housewarm.Content.Scenes;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// A house's outside seen from the game camera's angle, with its rooms as plain floor slabs, the car in its
/// bay and the van at its stop, to judge the composition by day or by night.
/// </summary>
public static class ExteriorPreview
{
    public const string Name = "Exterior";

    /// <summary>Registers the preview of house <paramref name="mapId"/> under <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, int mapId, ShowcaseTime time)
    {
        engine.SceneManager.Register(buildIndex, $"{Name} {mapId}", scene => Build(scene, mapId, time));
    }

    /// <summary>Builds the preview into <paramref name="scene"/>; the scene manager calls it when the scene activates.</summary>
    public static ExteriorResult Build(Scene scene, int mapId, ShowcaseTime time)
    {
        RenderWorld.Of(scene.Engine).Ambient = new AmbientLight(Color.FromHex("#B8B4BE"), Color.FromHex("#8F7F70"));
        var result = HouseExterior.Build(scene, mapId);
        var camera = AddCamera(scene, result.Plan);
        Sunlight.Room.AddTo(scene);
        var floors = new Material("Preview floors", Color.white);
        foreach (var room in result.Plan.House.Rooms)
        {
            var slab = new GameObject("Room", scene);
            slab.transform.localPosition = new Vector3(room.CentreX, -0.05f, room.CentreZ);
            slab.AddComponent<MeshRenderer>().Set(Primitives.SoftBox(new Vector3(room.Width - 0.04f, 0.1f, room.Depth - 0.04f), 0.02f, P.FloorLight), floors);
        }

        var car = Park(scene, VehicleTemplates.CarPath, result.Points.CarWait);
        var van = Park(scene, VehicleTemplates.VanPath, result.Points.VanStop);
        van?.transform.Find("Luggage")?.gameObject.SetActive(true);
        var luggage = KeepUnloading(van);
        var paints = new[] { car, van }.OfType<GameObject>()
            .Select(v => v.transform.Find("Body")?.GetComponent<MeshRenderer>()?.sharedMaterial).OfType<Material>();
        ShowcaseWeather.Apply(time, [.. result.Materials.WeatherMaterials, floors, .. paints, .. luggage], camera);
        var triangles = result.Batch.Renderers.Sum(r => r.mesh?.triangleCount ?? 0);
        Log.Info($"Exterior of house {mapId}: {result.Batch.SourceCount} pieces merged into {result.DrawCount} draws, {triangles} triangles");
        return result;
    }

    private static GameObject? Park(Scene scene, string path, GroundPose pose)
    {
        var vehicle = scene.Engine.Instantiate(path);
        if (vehicle is not null)
        {
            vehicle.transform.position = pose.Position;
            vehicle.transform.rotation = pose.Rotation;
        }

        return vehicle;
    }

    // The preview is a still, so the van throws its luggage over and over rather than once; returns the
    // effect's materials, which take the hour like the van's paint.
    private static List<Material> KeepUnloading(GameObject? van)
    {
        if (van?.transform.Find(LuggageEffect.Name)?.GetComponent<ParticleSystem>() is not { } effect)
        {
            return [];
        }

        var systems = effect.gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        foreach (var system in systems)
        {
            system.loop = true;
        }

        effect.Play();
        return [.. systems.Select(s => s.material).OfType<Material>()];
    }

    // From low z, about 50 degrees down, far enough back to take in the plot and the street before it.
    private static Camera AddCamera(Scene scene, ExteriorPlan plan)
    {
        var plot = plan.Plot;
        var target = new Vector3(plot.CentreX, 0f, plan.House.Bounds.CentreZ - 4f);
        var distance = MathF.Max(plot.Width * 0.92f, (plot.MaxZ - plan.KerbZ) * 1.45f);
        var pitch = 50f * MathF.PI / 180f;
        var obj = new GameObject("Main Camera", scene) { tag = "MainCamera" };
        obj.transform.localPosition = target + new Vector3(0f, MathF.Sin(pitch) * distance, -MathF.Cos(pitch) * distance);
        obj.transform.LookAt(target);
        var camera = obj.AddComponent<Camera>();
        camera.fieldOfView = 36f;
        camera.nearClipPlane = 0.5f;
        camera.farClipPlane = 400f;
        return camera;
    }

}
