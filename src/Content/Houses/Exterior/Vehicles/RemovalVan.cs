using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior.Vehicles;

/// <summary>
/// The removal van: a butter-yellow cab with a tall cream box painted with a little house, about 5.4 m long,
/// and the family's luggage (boxes, a lamp, a plant) set down on its kerb side while they move in.
/// </summary>
public static class RemovalVan
{
    public const float WheelRadius = 0.4f;

    public static readonly (float HalfTrack, float Front, float Back) Axles = (0.9f, 1.75f, -1.55f);

    public static Mesh Body()
    {
        var kit = new MeshKit();
        kit.Block(new Vector3(2.04f, 0.24f, 5.4f), new Vector3(0f, 0.3f, 0f), VehicleParts.Trim, 0.08f);
        var cab = new Vector3(1.96f, 1.5f, 1.5f);
        var cabBottom = new Vector3(0f, 0.5f, 1.9f);
        kit.Block(cab, cabBottom, P.Butter, 0.26f);
        kit.Block(new Vector3(1.9f, 0.5f, 0.5f), new Vector3(0f, 0.5f, 2.55f), P.Butter, 0.18f);
        VehicleParts.Windows(kit, new Vector3(cab.X, 0.9f, 1.2f), cabBottom + new Vector3(0f, 0.58f, 0f), front: true, back: false);
        var box = new Vector3(2.1f, 2.0f, 3.7f);
        kit.Block(box, new Vector3(0f, 0.46f, -0.75f), P.Cream, 0.14f);
        for (var side = -1; side <= 1; side += 2)
        {
            // The firm's sign: a coral roof over a peach house with a window.
            var face = side * ((box.X / 2f) + 0.01f);
            kit.Block(new Vector3(0.03f, 0.7f, 1.1f), new Vector3(face, 1.05f, -0.75f), P.Peach, 0.02f);
            kit.Add(Primitives.Box(new Vector3(0.03f, 0.62f, 0.62f)), new Vector3(face, 1.85f, -0.75f), P.Coral, new Vector3(45f, 0f, 0f));
            kit.Block(new Vector3(0.04f, 0.28f, 0.28f), new Vector3(face, 1.25f, -0.55f), VehicleParts.Window, 0.01f);
            kit.Block(new Vector3(0.04f, 0.08f, 3.5f), new Vector3(face, 0.7f, -0.75f), P.Mint, 0.01f);
        }

        VehicleParts.Lamps(kit, 0.98f, 0.8f, 2.82f, -2.62f);
        return kit.Build("RemovalVan");
    }

    /// <summary>
    /// The luggage on the pavement by the van's back doors (local −x is its kerb side, −z its rear), reaching
    /// out past the box so that a camera on the street side sees it and the pieces the van throws landing on it.
    /// </summary>
    public static Mesh Luggage()
    {
        var kit = new MeshKit();
        var x = -1.75f;
        (Vector3 Size, Vector3 At, float Yaw)[] boxes =
        [
            (new(0.6f, 0.45f, 0.6f), new(x, 0f, -2.9f), 8f), (new(0.5f, 0.4f, 0.5f), new(x, 0.45f, -2.92f), -12f),
            (new(0.7f, 0.5f, 0.55f), new(x - 0.1f, 0f, -2.1f), -5f), (new(0.45f, 0.35f, 0.45f), new(x + 0.05f, 0f, -3.6f), 20f),
        ];
        foreach (var (size, at, yaw) in boxes)
        {
            kit.Block(size, at, LuggagePictures.Cardboard, 0.03f, yaw);
            kit.Block(new Vector3(size.X + 0.01f, 0.02f, 0.1f), at + new Vector3(0f, size.Y, 0f), LuggagePictures.Tape, 0.005f, yaw);
        }

        kit.Post(0.16f, 0.3f, new Vector3(x, 0f, -4.2f), P.Terracotta, 10, 0.13f);
        kit.Ball(0.3f, new Vector3(x, 0.52f, -4.2f), P.Leaf, segments: 8, rings: 5);
        kit.Post(0.02f, 1.1f, new Vector3(x + 0.15f, 0f, -1.3f), P.Charcoal, 6);
        kit.Add(Primitives.Cylinder(0.2f, 0.26f, segments: 10, topRadius: 0.13f), new Vector3(x + 0.15f, 1.2f, -1.3f), P.LampShade);
        return kit.Build("Luggage");
    }
}
