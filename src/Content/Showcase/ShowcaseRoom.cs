/*
 * Creates the materials and root object for the living room, then fills it with positioned meshes.
 * The constructor only prepares materials and the root; Build adds the objects, and ShowcaseScene
 * then applies the weather and batches the root's geometry. Positions are in room coordinates,
 * with the floor at y = 0 and the lawn at −0.17. Furnish adds a model with optional shadows
 * through Piece and Part, whereas the shell calls those two directly to choose its materials.
 * Sharing materials lets the batching merge many pieces, but a change to one reaches everything
 * that uses it.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>
/// Lays out the showcase living room under one root: shell, furniture, shadows and glows, each piece
/// an object of its own with a "Shadow" child, the way a house's placed pieces are.
/// </summary>
public sealed class ShowcaseRoom
{
    private readonly Material _ground;
    private readonly Material _lawn = new("Lawn", Color.white);
    private readonly Material _floor;
    private readonly Material _wall;
    private readonly Material _rug;
    /// <summary>
    /// White, because the colours are baked into the meshes; one material therefore serves the
    /// furniture, garden plants, plinth and ledges.
    /// </summary>
    private readonly Material _furniture = new("Furniture", Color.white);
    private readonly Material _glow = new(Shader.Glow, "LampGlow");
    /// <summary>
    /// The two shadow materials are left out of WeatherMaterials, so the weather pass is not handed
    /// them.
    /// </summary>
    private readonly Material _blob = ShadowMaterials.Create("BlobShadow", 0.34f);
    private readonly Material _contact = ShadowMaterials.Create("ContactShadow", 0.2f);

    public ShowcaseRoom(Scene scene)
    {
        Root = new GameObject("Living room", scene).transform;
        _ground = new Material("Patio", Color.white) { mainTexture = ShowcaseTextures.Patio() };
        _floor = new Material("Wood floor", Color.white) { mainTexture = ShowcaseTextures.WoodFloor() };
        _floor.SetFloat(LitProperties.Glossiness, 0.15f);
        _wall = new Material("Wallpaper", Color.white) { mainTexture = ShowcaseTextures.Wallpaper() };
        _rug = new Material("Rug", Color.white) { mainTexture = ShowcaseTextures.Rug() };
        // One emission colour for the whole furniture material; the glow mask in the meshes
        // selects the parts that shine, such as lamp shades.
        _furniture.SetColor(LitIds.EmissionColor, P.LampLight);
        // Scaled to 0.55 so the pools on the floor are dimmer than the shades that throw them.
        _glow.SetColor(LitIds.EmissionColor, P.LampLight.Scaled(0.55f));
    }

    public Transform Root { get; }

    /// <summary>The materials the weather reaches, the ground first.</summary>
    public IReadOnlyList<Material> WeatherMaterials => [_ground, _lawn, _floor, _wall, _rug, _furniture, _glow];

    /// <summary>
    /// Call once, before the root is batched: a second call would add a duplicate of every object.
    /// </summary>
    public void Build()
    {
        BuildShell();
        BuildGarden();
        BuildLounge();
        BuildCorners();
        BuildWallDecor();
    }

    private void BuildShell()
    {
        // An empty holder at the origin, so the parts below use room coordinates directly.
        var outside = Piece("Outside", null, Vector3.Zero);
        // The outdoor levels are staggered to keep surfaces from coinciding: floor at 0, plinth
        // top at −0.002, patio at −0.16 and lawn at −0.17.
        Part(outside, "Patio", RoomShell.Patio(), _ground, new Vector3(0f, -0.16f, 0f));
        Part(outside, "Island", Garden.Island(14f, 12.5f), _lawn, new Vector3(3f, -0.17f, 2.3f));
        Part(outside, "Plinth", RoomShell.Plinth(), _furniture, Vector3.Zero);
        Part(outside, "Floor", RoomShell.Floor(), _floor, Vector3.Zero);

        var t = RoomShell.Thickness;
        // Wall meshes run along local +X with their thickness towards local +Z, so position and
        // yaw together keep the thickness outside the room. The back wall spans x −0.12 to 6.12
        // and covers both rear corners.
        Part(outside, "Back wall", RoomShell.Wall(RoomShell.Width + (2f * t), RoomShell.WallHeight), _wall, new Vector3(-t, 0f, RoomShell.Depth));
        // Turned by −90°, the wall runs from z = −0.12 to 5 and its papered face looks towards +X.
        // The extra thickness fills the front left corner.
        Part(outside, "Left wall", RoomShell.Wall(RoomShell.Depth + t, RoomShell.WallHeight), _wall, new Vector3(0f, 0f, -t), yaw: -90f);
        // Turned by 180°, the ledge runs back from x = 6.12 to 0, where it meets the left wall,
        // and closes the front right corner.
        Part(outside, "Front ledge", RoomShell.LowWall(RoomShell.Width + t), _furniture, new Vector3(RoomShell.Width + t, 0f, 0f), yaw: 180f);
        Part(outside, "Right ledge", RoomShell.LowWall(RoomShell.Depth), _furniture, new Vector3(RoomShell.Width, 0f, RoomShell.Depth), yaw: 90f);
    }

    private void BuildGarden()
    {
        // Plants stand at the lawn's height, −0.17, outside the patio's rectangle. The numbers
        // passed to Bush and Flowers are seeds, which vary the clumps yet repeat them on each
        // build.
        Furnish("Tree", Garden.Tree(3.4f), new Vector3(-2.3f, -0.17f, 4.6f), 0f, new Vector2(1.9f, 1.9f));
        Furnish("Tree (2)", Garden.Tree(3.4f), new Vector3(6.6f, -0.17f, 7.6f), 0f, new Vector2(1.9f, 1.9f));
        Furnish("Bush", Garden.Bush(1.1f, 1), new Vector3(-2.5f, -0.17f, 1.2f), 0f, new Vector2(1.3f, 1.1f));
        Furnish("Bush (2)", Garden.Bush(0.9f, 2), new Vector3(8.5f, -0.17f, 3.6f), 0f, new Vector2(1.1f, 1.0f));
        Furnish("Bush (3)", Garden.Bush(0.8f, 3), new Vector3(-1.0f, -0.17f, -2.9f), 0f, new Vector2(1.0f, 0.9f));
        Furnish("Flowers", Garden.Flowers(4), new Vector3(1.6f, -0.17f, -2.5f), 0f, null);
        Furnish("Flowers (2)", Garden.Flowers(5), new Vector3(8.0f, -0.17f, -0.4f), 0f, null);
        Furnish("Flowers (3)", Garden.Flowers(6), new Vector3(-2.1f, -0.17f, 2.7f), 0f, null);
    }

    private void BuildLounge()
    {
        // Built without Furnish because it needs its own textured material and no shadow. Raising
        // the 0.02 thick box by half its height rests it on the floor.
        Part(Piece("Rug", null, new Vector3(2.9f, 0f, 2.55f)), "Model", Primitives.SoftBox(new Vector3(2.7f, 0.02f, 2.0f), 0.008f), _rug, new Vector3(0f, 0.01f, 0f));
        // The last pair is the outline for the wall shadow: the sofa is 2.1 wide and its back ends
        // at 0.34 + 0.52 = 0.86. Keep it in step with the mesh.
        Furnish("Sofa", Seating.Sofa(P.Coral, P.Peach), new Vector3(2.9f, 0f, 4.5f), 0f, new Vector2(2.2f, 0.95f), (2.1f, 0.86f));
        Furnish("Coffee table", Tables.CoffeeTable(), new Vector3(2.9f, 0f, 2.6f), 0f, new Vector2(1.2f, 0.7f));
        Furnish("Armchair", Seating.Armchair(P.Mint, P.Cream), new Vector3(1.05f, 0f, 2.35f), 70f, new Vector2(1f, 0.95f));
        Furnish("Pouf", Seating.Pouf(P.Butter), new Vector3(1.95f, 0f, 1.45f), 0f, new Vector2(0.65f, 0.65f));
        Furnish("Side table", Tables.SideTable(), new Vector3(4.55f, 0f, 4.62f), 0f, new Vector2(0.55f, 0.55f), (0.52f, 0.56f));
        // The lamp hangs under the root, not under the side table, so moving the table means
        // moving the lamp and its glow by hand.
        Furnish("Table lamp", Lights.TableLamp(), new Vector3(4.55f, 0.56f, 4.62f), 0f, null);
        Glow("Table lamp glow", new Vector3(4.55f, 0.02f, 4.3f), 1.0f);
        Furnish("Basket", Decor.Basket(), new Vector3(1.55f, 0f, 4.6f), 15f, new Vector2(0.5f, 0.5f), (0.46f, 0.34f));
    }

    private void BuildCorners()
    {
        Furnish("Floor lamp", Lights.FloorLamp(), new Vector3(0.45f, 0f, 4.5f), 0f, new Vector2(0.5f, 0.5f), (0.5f, 1.6f));
        Glow("Floor lamp glow", new Vector3(0.7f, 0.02f, 4.1f), 1.5f);
        // The −90° yaw turns the back to the left wall: half the 0.36 depth from x = 0.2 leaves a
        // 0.02 gap. The width now runs along z, from 2.6 to 3.8.
        Furnish("Bookshelf", Shelving.Bookshelf(), new Vector3(0.2f, 0f, 3.2f), -90f, new Vector2(1.3f, 0.5f), (1.2f, 1.8f), againstLeft: true);
        // Stands on top of the 1.8 high bookcase, so its height and z depend on the line above.
        Furnish("Small plant", Decor.SmallPlant(), new Vector3(0.22f, 1.8f, 2.9f), 0f, null);
        Furnish("Sideboard", Shelving.Sideboard(), new Vector3(0.24f, 0f, 1.25f), -90f, new Vector2(1.2f, 0.5f), (1.16f, 0.68f), againstLeft: true);
        Furnish("Vase", Decor.SmallPlant(), new Vector3(0.24f, 0.68f, 1.0f), 0f, null);
        Furnish("Plant", Decor.BigPlant(), new Vector3(5.5f, 0f, 4.45f), 0f, new Vector2(0.6f, 0.6f), (0.52f, 1.1f));
        Furnish("Dining table", Tables.DiningTable(), new Vector3(4.75f, 0f, 1.05f), 0f, new Vector2(1.0f, 1.0f));
        Furnish("Chair", Seating.Chair(P.Coral), new Vector3(4.1f, 0f, 1.05f), 90f, new Vector2(0.55f, 0.55f));
        Furnish("Chair (2)", Seating.Chair(P.Sky), new Vector3(5.4f, 0f, 1.05f), -90f, new Vector2(0.55f, 0.55f));
    }

    private void BuildWallDecor()
    {
        // Decor sits 0.01 in front of the back wall's paper, and curtains and pictures step
        // further into the room, so surfaces do not coincide.
        var back = RoomShell.Depth - 0.01f;
        Furnish("Window", Decor.Window(1.5f, 1.15f), new Vector3(2.9f, 1.95f, back), 0f, null);
        Furnish("Curtain", Decor.Curtain(P.Lavender), new Vector3(1.95f, 0.4f, back - 0.08f), 0f, null);
        Furnish("Curtain (2)", Decor.Curtain(P.Lavender), new Vector3(3.85f, 0.4f, back - 0.08f), 0f, null);
        Furnish("Picture", Decor.Picture(0.6f, 0.45f, P.WoodLight, P.Sky), new Vector3(4.9f, 1.75f, back - 0.02f), 0f, null);
        Furnish("Picture (2)", Decor.Picture(0.32f, 0.42f, P.Coral, P.Peach), new Vector3(5.45f, 1.45f, back - 0.02f), 0f, null);
        // The one decoration on the left wall, hence the −90° yaw; it hangs centred above the
        // bookcase at z = 3.2.
        Furnish("Clock", Decor.Clock(), new Vector3(0.03f, 2.15f, 3.2f), -90f, null);
    }

    // A piece of furniture: the model, a soft blob under it and, against a wall, a contact shadow on the wall.
    private void Furnish(string name, Mesh model, Vector3 position, float yaw, Vector2? blob, (float Width, float Height)? contact = null, bool againstLeft = false)
    {
        var piece = Piece(name, model, position, yaw);
        if (blob is { } size)
        {
            // A child of the piece, so the blob follows its position and yaw, and its size is
            // given in the piece's own axes.
            var shadow = new GameObject("Shadow", piece.transform);
            shadow.transform.localPosition = new Vector3(0f, 0.012f, 0f);
            // The disc has radius 1, so half the wanted size is the scale: the sofa's 2.2 × 0.95
            // becomes 1.1 and 0.475.
            shadow.transform.localScale = new Vector3(size.X / 2f, 1f, size.Y / 2f);
            shadow.AddComponent<MeshRenderer>().Set(BlobShadow.Create(1f, core: 0.35f), _blob);
        }

        if (contact is { } wall)
        {
            // Placed under the root because it belongs to the wall: it stays flat there and starts
            // at floor level whatever the piece's yaw.
            var onWall = new GameObject("Contact shadow", Root);
            // Takes only the coordinate along the wall from the piece; the other is fixed 0.006 in
            // front of the paper. The back wall is the default, at z = 4.994.
            onWall.transform.localPosition = againstLeft ? new Vector3(0.006f, 0f, position.Z) : new Vector3(position.X, 0f, RoomShell.Depth - 0.006f);
            onWall.transform.localEulerAngles = new Vector3(0f, againstLeft ? -90f : 0f, 0f);
            onWall.AddComponent<MeshRenderer>().Set(ContactShadow.Create(wall.Width, wall.Height, 0.25f), _contact);
        }
    }

    /// <summary>
    /// Without a model this yields an empty group for the caller to fill. The mesh goes on a
    /// "Model" child, which leaves the piece itself free to carry a shadow beside it.
    /// </summary>
    private GameObject Piece(string name, Mesh? model, Vector3 position, float yaw = 0f)
    {
        var piece = new GameObject(name, Root);
        piece.transform.localPosition = position;
        piece.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        if (model is not null)
        {
            Part(piece, "Model", model, _furniture, Vector3.Zero);
        }

        return piece;
    }

    /// <summary>
    /// Independent of any lamp, so the caller gives a spot on the floor. The radius is built into
    /// the mesh, unlike the blob shadows, which scale a unit disc.
    /// </summary>
    private void Glow(string name, Vector3 position, float radius)
    {
        var pool = new GameObject(name, Root);
        pool.transform.localPosition = position;
        pool.AddComponent<MeshRenderer>().Set(Lights.LightPool(radius), _glow);
    }

    /// <summary>
    /// Position and yaw are relative to the parent, so a part turns and moves with its piece.
    /// </summary>
    private static void Part(GameObject parent, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0f)
    {
        var part = new GameObject(name, parent.transform);
        part.transform.localPosition = position;
        part.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        part.AddComponent<MeshRenderer>().Set(mesh, material);
    }
}
