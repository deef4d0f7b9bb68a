using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>
/// The shell of the showcase room: a wooden floor on a low plinth, two papered walls at the back and
/// left, the walls facing the camera cut down to a low ledge, and the patio and lawn outside. The room
/// spans x 0..<see cref="Width"/> and z 0..<see cref="Depth"/> with its floor at y = 0.
/// </summary>
public static class RoomShell
{
    public const float Width = 6f;
    public const float Depth = 5f;
    public const float WallHeight = 2.8f;
    public const float LowWallHeight = 0.32f;
    public const float Thickness = 0.12f;

    /// <summary>Metres of floor or wall that one repeat of their texture covers.</summary>
    private const float FloorTile = 1f;
    private const float WallTile = 0.55f;

    /// <summary>The floor with texture coordinates in metres, so the planks keep their size whatever the room's.</summary>
    public static Mesh Floor() => TiledQuad(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, Depth), new Vector3(Width, 0f, Depth), new Vector3(Width, 0f, 0f), FloorTile, Color.white, "Floor");

    /// <summary>The plinth the room stands on, showing as a warm band above the patio.</summary>
    public static Mesh Plinth()
    {
        var size = new Vector3(Width + (2f * Thickness), 0.16f, Depth + (2f * Thickness));
        var builder = new MeshBuilder();
        builder.Append(Primitives.SoftBox(size, 0.03f), Matrix4x4.CreateTranslation(Width / 2f, -0.08f - 0.002f, Depth / 2f), P.WallTop);
        return builder.Build("Plinth");
    }

    /// <summary>
    /// A wall along +X from the origin, <paramref name="length"/> long, its papered face towards −Z (the room),
    /// with a plain top and back. Stand it with its bottom at y = 0 and turn it into place.
    /// </summary>
    public static Mesh Wall(float length, float height)
    {
        var builder = new MeshBuilder();
        var t = Thickness;
        // The papered face, textured in metres; the rest samples the paper's plain ground.
        var face = TiledQuad(new Vector3(0f, 0f, 0f), new Vector3(0f, height, 0f), new Vector3(length, height, 0f), new Vector3(length, 0f, 0f), WallTile, Color.white, "face");
        builder.Append(face, Matrix4x4.Identity);
        var box = Primitives.SoftBox(new Vector3(length, height, t), 0.02f);
        var plain = new MeshBuilder();
        plain.Append(box, Matrix4x4.CreateTranslation(length / 2f, height / 2f, (t / 2f) + 0.001f), P.WallTop);
        builder.Append(plain.Build("body"), Matrix4x4.Identity);
        builder.Append(Primitives.SoftBox(new Vector3(length, 0.1f, 0.025f), 0.008f), Matrix4x4.CreateTranslation(length / 2f, 0.05f, -0.0125f), P.Skirting);
        return builder.Build("Wall");
    }

    /// <summary>A low ledge where a camera-facing wall is cut down, so the room can be seen.</summary>
    public static Mesh LowWall(float length)
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.SoftBox(new Vector3(length, LowWallHeight, Thickness), 0.03f), Matrix4x4.CreateTranslation(length / 2f, LowWallHeight / 2f, Thickness / 2f), P.Wall);
        builder.Append(Primitives.SoftBox(new Vector3(length + 0.02f, 0.04f, Thickness + 0.03f), 0.012f), Matrix4x4.CreateTranslation(length / 2f, LowWallHeight + 0.02f, Thickness / 2f), P.WallTop);
        return builder.Build("LowWall");
    }

    /// <summary>The patio stones around the house, the ground that rain wets.</summary>
    public static Mesh Patio() => TiledQuad(new Vector3(-1.4f, 0f, -1.6f), new Vector3(-1.4f, 0f, 6.2f), new Vector3(7.6f, 0f, 6.2f), new Vector3(7.6f, 0f, -1.6f), 0.8f, Color.white, "Patio");

    /// <summary>A flat rectangle from corners a..d (clockwise seen from its front), texture repeating every <paramref name="tile"/> metres.</summary>
    private static Mesh TiledQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float tile, Color color, string name)
    {
        var builder = new MeshBuilder();
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var across = (d - a).Length() / tile;
        var up = (b - a).Length() / tile;
        var first = builder.AddVertex(a, normal, color, new Vector2(0f, up));
        builder.AddVertex(b, normal, color, new Vector2(0f, 0f));
        builder.AddVertex(c, normal, color, new Vector2(across, 0f));
        builder.AddVertex(d, normal, color, new Vector2(across, up));
        builder.AddTriangle(first, first + 1, first + 2);
        builder.AddTriangle(first, first + 2, first + 3);
        return builder.Build(name);
    }
}
