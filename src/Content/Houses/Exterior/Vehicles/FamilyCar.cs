using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior.Vehicles;

/// <summary>The family's little rounded hatchback, in coral with a cream roof; about 3.8 m long.</summary>
public static class FamilyCar
{
    public const float WheelRadius = 0.34f;

    /// <summary>Half the distance between the wheels across, and the front and rear axles along z.</summary>
    public static readonly (float HalfTrack, float Front, float Back) Axles = (0.78f, 1.22f, -1.22f);

    public static Mesh Body()
    {
        var kit = new MeshKit();
        kit.Block(new Vector3(1.72f, 0.62f, 3.8f), new Vector3(0f, 0.3f, 0f), P.Coral, 0.24f);
        kit.Block(new Vector3(1.8f, 0.18f, 3.9f), new Vector3(0f, 0.24f, 0f), VehicleParts.Trim, 0.08f);
        var cabin = new Vector3(1.52f, 0.62f, 2.05f);
        var cabinBottom = new Vector3(0f, 0.86f, -0.25f);
        kit.Block(cabin, cabinBottom, P.Cream, 0.22f);
        kit.Block(new Vector3(1.4f, 0.07f, 1.7f), cabinBottom + new Vector3(0f, cabin.Y - 0.02f, 0f), P.CoralDeep, 0.03f);
        VehicleParts.Windows(kit, cabin, cabinBottom, front: true, back: true);
        VehicleParts.Lamps(kit, 0.86f, 0.68f, 1.88f, -1.9f);
        for (var side = -1; side <= 1; side += 2)
        {
            // Mirrors and door handles.
            kit.Block(new Vector3(0.14f, 0.1f, 0.08f), new Vector3(side * 0.86f, 1.02f, 0.62f), P.CoralDeep, 0.03f);
            kit.Block(new Vector3(0.03f, 0.04f, 0.16f), new Vector3(side * 0.87f, 0.8f, -0.1f), P.Cream, 0.01f);
        }

        kit.Block(new Vector3(0.5f, 0.12f, 0.04f), new Vector3(0f, 0.45f, 1.92f), P.Cream, 0.02f);
        return kit.Build("FamilyCar");
    }
}
