/*
 * Fills a scene with furnished rooms and animated walkers, and switches the rooms between separate
 * and merged drawing. The constructor builds everything once: shared materials and meshes first,
 * then each room with its shell and pieces, then the walkers, which take their positions from the
 * rooms already placed. Merge keeps the batch it builds for each room, and Unmerge releases those
 * batches, so the two are meant to be called in turn. Walkers hang from the scene and not from a
 * room, so merging is not applied to them.
 */
using System.Numerics;
using Housewarm.Content.Family;
using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Bench.Render;

/// <summary>
/// A fully furnished house for the render benchmark: six rooms in three columns and two rows, each with
/// its floor and walls and 25 pieces (150 in all) standing on blob shadows, plus four walkers. Every piece
/// has its own material instance, as placed furniture does, and the rooms can be merged per material.
/// The walkers are dressed family members playing the walk, skinned on the CPU every frame.
/// </summary>
public sealed class FullHouse
{
    /// <summary>
    /// The grid of three columns and two rows is also written into the constructor's origins and
    /// into Centre, so a new count needs changes there too.
    /// </summary>
    public const int Rooms = 6;
    public const int PiecesPerRoom = 25;
    public const int Walkers = 4;
    /// <summary>
    /// Space between neighbouring rooms on both axes. Centre counts two gaps across the columns and
    /// one between the rows.
    /// </summary>
    private const float Gap = 0.3f;

    private readonly List<Transform> _rooms = [];
    private readonly List<StaticBatch> _batches = [];

    public FullHouse(Scene scene)
    {
        // One floor and one wall material serve all rooms, so parts within a room that share one
        // can be merged.
        var floor = new Material("Wood floor", Color.white) { mainTexture = ShowcaseTextures.WoodFloor() };
        var wall = new Material("Wallpaper", Color.white) { mainTexture = ShowcaseTextures.Wallpaper() };
        var furniture = new Material("Furniture", Color.white);
        var shadow = ShadowMaterials.Create("BlobShadow", 0.34f);
        var catalog = Catalog();
        var blob = BlobShadow.Create(1f, core: 0.35f);
        // In catalogue order, one figure per entry, so a model listed twice is counted twice.
        ModelTriangles = catalog.Select(m => m.triangleCount).ToList();
        for (var r = 0; r < Rooms; r++)
        {
            // The origin is the room's corner, not its middle. Room index 4 gives column 1 and row
            // 1, one room and one gap along both x and z.
            var origin = new Vector3((r % 3) * (RoomShell.Width + Gap), 0f, (r / 3) * (RoomShell.Depth + Gap));
            var room = new GameObject($"Room {r + 1}", scene).transform;
            room.localPosition = origin;
            _rooms.Add(room);
            AddShell(room, floor, wall, furniture);
            for (var i = 0; i < PiecesPerRoom; i++)
            {
                var piece = new GameObject($"Piece {(r * PiecesPerRoom) + i + 1}", room);
                // Five pieces to a row: i = 7 is column 2, row 1, at x = 3.0 and z = 1.55.
                piece.transform.localPosition = new Vector3(0.7f + ((i % 5) * 1.15f), 0f, 0.6f + ((i / 5) * 0.95f));
                // Spreads the yaws over the circle; i = 10 gives 370, which wraps to 10 degrees.
                piece.transform.localEulerAngles = new Vector3(0f, (i * 37) % 360, 0f);
                // The index restarts in each room and the catalogue has 25 entries, so every room
                // gets each entry once, in the same spot, and the rooms share the meshes.
                var model = new GameObject("Model", piece.transform).AddComponent<MeshRenderer>().Set(catalog[i % catalog.Count], furniture);
                _ = model.material; // its own instance, as the placement ghost needs
                var shade = new GameObject("Shadow", piece.transform);
                // Raised slightly so that the flat shadow does not lie in the same plane as the
                // floor.
                shade.transform.localPosition = new Vector3(0f, 0.012f, 0f);
                shade.transform.localScale = new Vector3(0.45f, 1f, 0.4f);
                shade.AddComponent<MeshRenderer>().Set(blob, shadow);
            }
        }

        // The index also picks a room and a family member, so the walker count must not exceed
        // either list.
        for (var w = 0; w < Walkers; w++)
        {
            var walker = new GameObject($"Walker {w + 1}", scene);
            var mover = walker.AddComponent<Walker>();
            // Half the width and depth lead from the room's corner to its middle.
            mover.centre = _rooms[w].localPosition + new Vector3(RoomShell.Width / 2f, 0f, RoomShell.Depth / 2f);
            // Colour numbers start at 1, so Dress subtracts 1 before indexing the colour tables;
            // the costume entries are read by fixed position, from top to glass.
            var body = Dress(FamilyScene.Members[w]);
            body.FullyRole.transform.SetParent(walker.transform, false);
            // Start offsets of 0, 0.25, 0.5 and 0.75 keep the walkers out of step.
            body.FullyRole.GetComponent<Animator>()!.Play(Game.framework.Config.RoleWalkAniName, 0, w * 0.25f);
            WalkerTriangles = body.FullyRole.GetComponentsInChildren<MeshRenderer>().Sum(r => r.mesh?.triangleCount ?? 0);
            var shade = new GameObject("Shadow", walker.transform);
            shade.transform.localPosition = new Vector3(0f, 0.012f, 0f);
            shade.transform.localScale = new Vector3(0.3f, 1f, 0.3f);
            shade.AddComponent<MeshRenderer>().Set(blob, shadow);
        }
    }

    /// <summary>Triangles of each furniture model used.</summary>
    public IReadOnlyList<int> ModelTriangles { get; }

    /// <summary>
    /// Set anew for each walker, so it ends as the count of the last one, not a sum; a renderer
    /// without a mesh adds 0.
    /// </summary>
    public int WalkerTriangles { get; private set; }

    /// <summary>The centre of the house, for the camera.</summary>
    public static Vector3 Centre => new(((3 * RoomShell.Width) + (2 * Gap)) / 2f, 0f, ((2 * RoomShell.Depth) + Gap) / 2f);

    /// <summary>Merges each room's static geometry per material.</summary>
    public void Merge()
    {
        foreach (var room in _rooms)
        {
            _batches.Add(StaticBatch.Build(room));
        }
    }

    /// <summary>Gives every room's pieces back their own renderers.</summary>
    public void Unmerge()
    {
        foreach (var batch in _batches)
        {
            batch.Release();
        }

        // Emptied so that a later Unmerge does not release the same batches again.
        _batches.Clear();
    }

    private static void AddShell(Transform room, Material floor, Material wall, Material furniture)
    {
        // The back wall is longer by a thickness at both ends, and the left wall and front ledge
        // by one, so that the corners are filled where the parts meet. The yaws turn each part to
        // run along its own side from the given start.
        var t = RoomShell.Thickness;
        Part(room, "Floor", RoomShell.Floor(), floor, Vector3.Zero, 0f);
        Part(room, "Back wall", RoomShell.Wall(RoomShell.Width + (2f * t), RoomShell.WallHeight), wall, new Vector3(-t, 0f, RoomShell.Depth), 0f);
        Part(room, "Left wall", RoomShell.Wall(RoomShell.Depth + t, RoomShell.WallHeight), wall, new Vector3(0f, 0f, -t), -90f);
        Part(room, "Front ledge", RoomShell.LowWall(RoomShell.Width + t), furniture, new Vector3(RoomShell.Width + t, 0f, 0f), 180f);
        Part(room, "Right ledge", RoomShell.LowWall(RoomShell.Depth), furniture, new Vector3(RoomShell.Width, 0f, RoomShell.Depth), 90f);
    }

    private static void Part(Transform room, string name, Mesh mesh, Material material, Vector3 position, float yaw)
    {
        var part = new GameObject(name, room);
        part.transform.localPosition = position;
        part.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        part.AddComponent<MeshRenderer>().Set(mesh, material);
    }

    /// <summary>
    /// The order decides where a model stands, since the constructor uses the index for both.
    /// </summary>
    private static List<Mesh> Catalog() =>
    [
        Seating.Sofa(P.Coral, P.Peach), Seating.Armchair(P.Mint, P.Cream), Seating.Chair(P.Coral), Seating.Chair(P.Sky), Seating.Pouf(P.Butter),
        Tables.CoffeeTable(), Tables.SideTable(), Tables.DiningTable(), Shelving.Bookshelf(), Shelving.Sideboard(),
        Lights.FloorLamp(), Lights.TableLamp(), Decor.BigPlant(), Decor.Basket(), Decor.Curtain(P.Lavender),
        Decor.Picture(0.6f, 0.45f, P.WoodLight, P.Sky), Decor.Clock(), Decor.Window(1.5f, 1.15f), Seating.Armchair(P.Peach, P.Cream), Seating.Sofa(P.Mint, P.Cream),
        Garden.Bush(0.8f, 1), Garden.Tree(2f), Seating.Pouf(P.Lavender), Shelving.Sideboard(), Tables.CoffeeTable(),
    ];

    // A family member dressed by the costume code, as the game's roles are.
    private static ChangeCostumeMgr Dress(FamilyMember m) => new(
        Global.GetCostumeName(RoleCostumeType.Top, m.Costume[0]), Global.GetCostumeName(RoleCostumeType.Bottom, m.Costume[1]), Global.GetCostumeName(RoleCostumeType.Shoes, m.Costume[2]),
        Global.GetCostumeName(RoleCostumeType.Face, m.Costume[3]), Global.GetCostumeName(RoleCostumeType.Bq, m.Costume[4]), Global.GetCostumeName(RoleCostumeType.Hair, m.Costume[5]),
        Global.GetCostumeName(RoleCostumeType.Glass, m.Costume[6]),
        CostumeManager.FaceType[m.Colors.Skin - 1], CostumeManager.HairType[m.Colors.Hair - 1], CostumeManager.EyeType[m.Colors.Eyes - 1]);
}
