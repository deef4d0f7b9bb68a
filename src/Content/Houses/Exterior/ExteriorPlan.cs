using System.Numerics;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Where everything outside a house goes, worked out from its rooms before a single mesh is made: the plot,
/// the street in front with its pavement, the path from the door, the drive-way, the garden feature and the
/// family's and cars' points. The walkers' points stay on the house grid (z ≥ 0) and off every wall band,
/// so the path search can reach them; hard ground where people walk is at y = 0, like the floors.
/// </summary>
public sealed class ExteriorPlan
{
    /// <summary>The lawn lies this far below the floors, so the house stands on a visible plinth.</summary>
    public const float LawnY = -0.1f;

    /// <summary>The road surface, one kerb below the pavement.</summary>
    public const float StreetY = -0.14f;

    public const float PavementDepth = 1.8f;
    public const float StreetDepth = 7f;
    public const float PathWidth = 1.6f;
    public const float DrivewayWidth = 3f;

    /// <summary>How far the street runs on past the plot at both ends: the cars appear and vanish there.</summary>
    public const float StreetRunOut = 34f;

    // The kerb may lie at most this far in front of the grid, so the car point behind it is still on the grid.
    private const float LowestKerb = -1.2f;

    public ExteriorPlan(HouseFootprint house, ExteriorStyle style)
    {
        House = house;
        Style = style;
        var b = house.Bounds;
        KerbZ = MathF.Max(LowestKerb, house.DoorWallZ - 1.8f - style.FrontYard);
        Pavement = new CellRect(b.MinX - style.SideMargin - StreetRunOut, KerbZ, b.MaxX + style.SideMargin + StreetRunOut, KerbZ + PavementDepth);
        Street = new CellRect(Pavement.MinX, KerbZ - StreetDepth, Pavement.MaxX, KerbZ);
        Plot = new CellRect(b.MinX - style.SideMargin, Pavement.MaxZ, b.MaxX + style.SideMargin, b.MaxZ + style.BackMargin);
        LaneZ = KerbZ - 1.25f;
        Path = new CellRect(house.DoorMidX - (PathWidth / 2f), Pavement.MaxZ, house.DoorMidX + (PathWidth / 2f), house.DoorWallZ - 0.5f);
        Porch = new CellRect(house.DoorMidX - 1.6f, house.DoorWallZ - 1.1f, house.DoorMidX + 1.6f, house.DoorWallZ);
        var driveX = DrivewayX();
        Driveway = new CellRect(driveX - (DrivewayWidth / 2f), KerbZ, driveX + (DrivewayWidth / 2f), MathF.Max(Pavement.MaxZ, FrontAt(driveX) - 0.4f));
        Points = MakePoints(driveX);
    }

    public HouseFootprint House { get; }

    public ExteriorStyle Style { get; }

    /// <summary>The fenced garden; its front edge is the back of the pavement.</summary>
    public CellRect Plot { get; }

    public CellRect Pavement { get; }

    public CellRect Street { get; }

    /// <summary>The z of the kerb between the road and the pavement.</summary>
    public float KerbZ { get; }

    /// <summary>The line along the street that the cars drive and stop on.</summary>
    public float LaneZ { get; }

    /// <summary>The stone path from the porch to the gate.</summary>
    public CellRect Path { get; }

    /// <summary>The landing before the front door.</summary>
    public CellRect Porch { get; }

    /// <summary>The paved drive from the street into the garden, where the removal van unloads.</summary>
    public CellRect Driveway { get; }

    public ExteriorPoints Points { get; }

    /// <summary>Ground nothing may grow on: rooms with their plinth, the paths, the drive and the road.</summary>
    public IEnumerable<CellRect> KeptClear =>
        House.Rooms.Select(r => r.Grow(0.45f)).Concat([Path.Grow(0.3f), Porch.Grow(0.3f), Driveway.Grow(0.3f), Pavement, Street]);

    /// <summary>The z of the house's front at <paramref name="x"/>: the frontmost room wall there, or the plot's back.</summary>
    public float FrontAt(float x)
    {
        var walls = House.Rooms.Where(r => x > r.MinX && x < r.MaxX).Select(r => r.MinZ).ToList();
        return walls.Count > 0 ? walls.Min() : Plot.MaxZ;
    }

    // The drive sits beside the door on the side with more garden, far enough to leave the path its beds.
    private float DrivewayX()
    {
        var b = House.Bounds;
        var door = House.DoorMidX;
        var right = door + 6.5f;
        var left = door - 6.5f;
        return (b.MaxX - door) >= (door - b.MinX) || left < Plot.MinX + 2f ? MathF.Min(right, Plot.MaxX - 2f) : left;
    }

    private ExteriorPoints MakePoints(float driveX)
    {
        var door = House.DoorMidX;
        // Cell centres: a walker's route ends on the centre of the target's cell, so it stands right on the point.
        var getInZ = MathF.Floor(MathF.Max(KerbZ + 0.5f, 0.5f)) + 0.5f;
        var carYaw = 90f;
        return new ExteriorPoints(
            RoleStart: new GroundPose(new Vector3(door, 0f, House.DoorWallZ - 0.5f), 0f),
            RoleGetInCar: new GroundPose(new Vector3(door + 0.5f, 0f, getInZ), 180f),
            CarStart: new GroundPose(new Vector3(Street.MinX + 4f, 0f, LaneZ), carYaw),
            CarWait: new GroundPose(new Vector3(door + 0.5f, 0f, LaneZ), carYaw),
            VanStop: new GroundPose(new Vector3(driveX, 0f, LaneZ - 0.15f), carYaw),
            CarEnd: new GroundPose(new Vector3(Street.MaxX - 4f, 0f, LaneZ), carYaw));
    }
}
