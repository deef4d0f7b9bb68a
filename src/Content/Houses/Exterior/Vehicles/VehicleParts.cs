using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior.Vehicles;

/// <summary>
/// The shapes vehicles share, in a vehicle's own space: front towards +Z, standing on y = 0, x across.
/// Lamps carry the glow mask, so headlights shine at night like the windows of the house.
/// </summary>
public static class VehicleParts
{
    public static readonly Color Tyre = Color.FromHex("#4E4856");
    public static readonly Color Hub = Color.FromHex("#EDE6DC");
    public static readonly Color Window = Color.FromHex("#BFDDF0");
    public static readonly Color Trim = Color.FromHex("#6F6878");
    public static readonly Color TailLight = Color.FromHex("#E8736B");

    /// <summary>One wheel centred on its axle, which runs along x so a turn about x rolls it.</summary>
    public static Mesh Wheel(float radius, float width)
    {
        var kit = new MeshKit();
        var axle = new Vector3(0f, 0f, 90f);
        kit.Add(Primitives.Cylinder(radius, width, segments: 14), Vector3.Zero, Tyre, axle);
        kit.Add(Primitives.Cylinder(radius * 0.55f, width + 0.02f, segments: 10), Vector3.Zero, Hub, axle);
        // A spoke on the hub so the turning shows.
        kit.Add(Primitives.Box(new Vector3(width + 0.04f, radius * 0.9f, 0.06f)), Vector3.Zero, Trim);
        return kit.Build("Wheel");
    }

    /// <summary>A pair of headlights at the front and tail lights at the back.</summary>
    public static void Lamps(MeshKit kit, float halfWidth, float height, float front, float back)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Ball(0.11f, new Vector3(side * (halfWidth - 0.22f), height, front), P.LampShade, new Vector3(1f, 0.8f, 0.5f), 8, 5, SurfaceMask.Glow);
            kit.Block(new Vector3(0.24f, 0.12f, 0.05f), new Vector3(side * (halfWidth - 0.2f), height - 0.06f, back), TailLight, 0.02f);
        }
    }

    /// <summary>Side and end windows around a cabin of the given size, as thin panes just proud of it.</summary>
    public static void Windows(MeshKit kit, Vector3 cabinSize, Vector3 cabinBottom, bool front, bool back)
    {
        var h = cabinSize.Y * 0.62f;
        var y = cabinBottom.Y + (cabinSize.Y * 0.22f);
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Block(new Vector3(0.03f, h, cabinSize.Z * 0.82f), new Vector3(cabinBottom.X + (side * cabinSize.X / 2f), y, cabinBottom.Z), Window, 0.01f);
        }

        if (front)
        {
            kit.Block(new Vector3(cabinSize.X * 0.84f, h, 0.03f), new Vector3(cabinBottom.X, y, cabinBottom.Z + (cabinSize.Z / 2f)), Window, 0.01f);
        }

        if (back)
        {
            kit.Block(new Vector3(cabinSize.X * 0.8f, h * 0.9f, 0.03f), new Vector3(cabinBottom.X, y, cabinBottom.Z - (cabinSize.Z / 2f)), Window, 0.01f);
        }
    }
}
