using System.Numerics;
using Housewarm.Content.Showcase;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Store.StorePalette;
using L = Housewarm.Content.Store.StoreLayout;

namespace Housewarm.Content.Store;

/// <summary>
/// The shop building as a few merged meshes: the plank deck with its rim and front steps, the striped back wall
/// under a scalloped awning, the side walls cut low towards the front so the shelves can be seen, and corner posts.
/// </summary>
internal static class StoreShell
{
    private const float Thickness = 0.16f;

    /// <summary>The deck: planks running front to back, a wooden rim and three steps at the entrance.</summary>
    public static Mesh Deck()
    {
        var b = new PieceBuilder();
        b.Block(new Vector3((L.HalfWidth * 2f) + 0.3f, 0.3f, (L.HalfDepth * 2f) + 0.3f), new Vector3(0f, -0.3f, 0f), P.Trim, 0.05f);
        const float plank = 0.5f;
        var count = (int)(L.HalfWidth * 2f / plank);
        for (var i = 0; i < count; i++)
        {
            var x = -L.HalfWidth + (plank * (i + 0.5f));
            b.Add(Primitives.Box(new Vector3(plank - 0.03f, 0.02f, L.HalfDepth * 2f)), new Vector3(x, 0.005f, 0f), i % 3 == 1 ? P.PlankDark : P.Plank);
        }

        for (var s = 0; s < 2; s++)
        {
            b.Block(new Vector3(3f - (s * 0.3f), 0.1f, 0.5f), new Vector3(0f, -0.3f + (s * 0.1f), -L.HalfDepth - 0.35f + (s * 0.2f)), s == 0 ? P.Trim : P.Plank, 0.03f);
        }

        return b.Build("StoreDeck");
    }

    /// <summary>The back wall: cream with soft stripes, a mint wainscot and a skirting, the awning along its top.</summary>
    public static Mesh BackWall()
    {
        var b = new PieceBuilder();
        var width = L.HalfWidth * 2f;
        var z = L.HalfDepth + (Thickness / 2f);
        b.Block(new Vector3(width + (Thickness * 2f), L.WallHeight, Thickness), new Vector3(0f, 0f, z), P.Wall, 0.02f);
        for (var x = -L.HalfWidth + 0.4f; x < L.HalfWidth; x += 0.8f)
        {
            b.Add(Primitives.Box(new Vector3(0.4f, L.WallHeight - 1.1f, 0.01f)), new Vector3(x, 1f + ((L.WallHeight - 1.1f) / 2f), z - (Thickness / 2f) - 0.006f), P.WallStripe);
        }

        b.Block(new Vector3(width, 0.95f, 0.05f), new Vector3(0f, 0f, z - (Thickness / 2f) - 0.02f), P.Wainscot, 0.015f);
        b.Block(new Vector3(width, 0.06f, 0.08f), new Vector3(0f, 0.95f, z - (Thickness / 2f) - 0.03f), P.AwningLight, 0.02f);
        Awning(b, width, L.WallHeight, z - 0.05f);
        return b.Build("StoreBackWall");
    }

    /// <summary>Both side walls: full height at the back, stepping down to a low ledge towards the open front.</summary>
    public static Mesh SideWalls()
    {
        var b = new PieceBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (L.HalfWidth + (Thickness / 2f));
            const float split = 1.5f;
            var backLength = L.HalfDepth - split;
            b.Block(new Vector3(Thickness, L.SideWallHeight, backLength), new Vector3(x, 0f, split + (backLength / 2f)), P.Wall, 0.02f);
            b.Block(new Vector3(Thickness + 0.04f, 0.08f, backLength), new Vector3(x, L.SideWallHeight, split + (backLength / 2f)), P.Trim, 0.02f);
            var frontLength = L.HalfDepth + split;
            b.Block(new Vector3(Thickness, 0.55f, frontLength), new Vector3(x, 0f, split - (frontLength / 2f)), P.Wainscot, 0.02f);
            b.Block(new Vector3(Thickness + 0.06f, 0.07f, frontLength), new Vector3(x, 0.55f, split - (frontLength / 2f)), P.AwningLight, 0.02f);
            b.Post(0.12f, 3.2f, new Vector3(x, 0f, -L.HalfDepth + 0.1f), P.Trim, 10);
            b.Add(Primitives.Sphere(0.2f, segments: 10, rings: 6), new Vector3(x, 3.3f, -L.HalfDepth + 0.1f), P.Awning);
        }

        return b.Build("StoreSideWalls");
    }

    /// <summary>The sign board over the back wall, its words added by the scene as world text.</summary>
    public static Mesh SignBoard(float width)
    {
        var b = new PieceBuilder();
        b.Block(new Vector3(width, 1f, 0.14f), new Vector3(0f, L.WallHeight + 0.45f, L.HalfDepth - 0.05f), P.Trim, 0.06f);
        b.Block(new Vector3(width - 0.2f, 0.8f, 0.05f), new Vector3(0f, L.WallHeight + 0.55f, L.HalfDepth - 0.14f), P.Awning, 0.04f);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Post(0.05f, 0.5f, new Vector3(side * ((width / 2f) - 0.4f), L.WallHeight, L.HalfDepth - 0.05f), P.Trim, 6);
        }

        return b.Build("StoreSign");
    }

    // Scallops of alternating coral and cream along the top of a wall, leaning out over the shop.
    private static void Awning(PieceBuilder b, float width, float top, float z)
    {
        const float scallop = 0.85f;
        var count = (int)(width / scallop);
        var start = -(count * scallop) / 2f;
        for (var i = 0; i < count; i++)
        {
            var x = start + (scallop * (i + 0.5f));
            var color = i % 2 == 0 ? P.Awning : P.AwningButter;
            b.Add(Primitives.SoftBox(new Vector3(scallop, 0.5f, 0.08f), 0.02f), new Vector3(x, top - 0.2f, z - 0.35f), color, new Vector3(-35f, 0f, 0f));
            b.Add(Primitives.Cylinder(scallop / 2f, 0.08f, segments: 10), new Vector3(x, top - 0.42f, z - 0.52f), color, new Vector3(55f, 0f, 0f));
        }
    }
}
