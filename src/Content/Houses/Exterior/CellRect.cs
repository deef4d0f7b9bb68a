namespace Housewarm.Content.Houses.Exterior;

/// <summary>An axis-aligned rectangle on the ground (x right, z away from the camera), in metres.</summary>
public readonly record struct CellRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public float CentreX => (MinX + MaxX) / 2f;

    public float CentreZ => (MinZ + MaxZ) / 2f;

    /// <summary>Strictly inside: a point on the edge is outside, so pieces may stand right against it.</summary>
    public bool Contains(float x, float z) => x > MinX && x < MaxX && z > MinZ && z < MaxZ;

    /// <summary>True when the two rectangles share some area (touching edges do not count).</summary>
    public bool Overlaps(CellRect other) => MinX < other.MaxX && other.MinX < MaxX && MinZ < other.MaxZ && other.MinZ < MaxZ;

    /// <summary>How far the point lies from the rectangle; 0 on or inside it.</summary>
    public float DistanceTo(float x, float z)
    {
        var dx = MathF.Max(0f, MathF.Max(MinX - x, x - MaxX));
        var dz = MathF.Max(0f, MathF.Max(MinZ - z, z - MaxZ));
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    public CellRect Union(CellRect other) =>
        new(MathF.Min(MinX, other.MinX), MathF.Min(MinZ, other.MinZ), MathF.Max(MaxX, other.MaxX), MathF.Max(MaxZ, other.MaxZ));

    /// <summary>The rectangle grown by <paramref name="margin"/> on every side (shrunk when negative).</summary>
    public CellRect Grow(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    /// <summary>A rectangle of the given size centred on a point.</summary>
    public static CellRect Around(float x, float z, float width, float depth) =>
        new(x - (width / 2f), z - (depth / 2f), x + (width / 2f), z + (depth / 2f));
}
