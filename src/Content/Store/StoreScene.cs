using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.ui.screens;
using L = Housewarm.Content.Store.StoreLayout;

namespace Housewarm.Content.Store;

/// <summary>
/// The little furniture shop beside the house: its building, twelve shelf positions, the walkable deck with its
/// obstacles and browsing spots, carried by the object with the <see cref="StoreManager"/>. Built as a template
/// ("Prefabs/Store/Store") and created once per run with <see cref="Create"/>; the store keeps it across level loads.
/// </summary>
public static class StoreScene
{
    public const string TemplatePath = "Prefabs/Store/Store";

    /// <summary>Left of the house plot (x 0..30), level with its middle, across a strip of lawn.</summary>
    public static readonly Vector3 SceneModelPos = new(-20f, 0f, 15f);

    /// <summary>Registers the store's template and the sold-out model; called once at start, before the store is created.</summary>
    public static void Register(ResourceManager resources)
    {
        var look = new Material("Store", Color.white);
        resources.Register(PlacedObj.ModelFolder + Config.GoodsSoldOutName, () => StoreModels.SoldOut(look));
        resources.Register(TemplatePath, () => Build(look));
    }

    /// <summary>
    /// Registers the store's resources if nobody did and builds its template, so creating it only copies that.
    /// Called by <see cref="Create"/>, and earlier while the first house's loading bar runs.
    /// </summary>
    public static void Prepare(ResourceManager resources) => LazyTemplate.Prepare(resources, TemplatePath, Register);

    /// <summary>
    /// Creates the store in the running game (registering its resources first if nobody did), points the main view's
    /// store button and the shelves' taps at it, and returns its manager.
    /// </summary>
    public static StoreManager Create(GameEngine engine)
    {
        Prepare(engine.Resources);
        var store = engine.Instantiate(TemplatePath)!.GetComponent<StoreManager>()!;
        StaticBatch.Build(store.transform.Find("Shell")!);
        StoreEntrance.Register();
        return store;
    }

    private static GameObject Build(Material look)
    {
        var root = new GameObject("Store");
        var manager = root.AddComponent<StoreManager>();
        manager.sceneModelPos = SceneModelPos;
        manager.gridWidth = manager.gridHeight = L.GridSize;
        manager.gridCellSize = 1f;
        manager.gridObstacles = L.Obstacles();

        BuildShell(root.transform, look);
        manager.goodsPosRoot = StoreShelves.Build(root.transform, look, StoreModels.Backdrop(look));
        RolePoints(root.transform, manager);
        return root;
    }

    private static void BuildShell(Transform root, Material look)
    {
        var shell = new GameObject("Shell", root);
        Part(shell.transform, "Deck", StoreShell.Deck(), Vector3.Zero, look);
        Part(shell.transform, "BackWall", StoreShell.BackWall(), Vector3.Zero, look);
        Part(shell.transform, "SideWalls", StoreShell.SideWalls(), Vector3.Zero, look);
        Part(shell.transform, "Sign", StoreShell.SignBoard(5.2f), Vector3.Zero, look);
        Part(shell.transform, "Counter", StoreDisplays.Counter(), L.CounterCentre, look, L.CounterTurn);
        Part(shell.transform, "Mat", StoreDisplays.WelcomeMat(), L.RoleStart with { Z = -L.HalfDepth + 0.45f }, look);
        Part(shell.transform, "PlantLeft", StoreDisplays.Plant(1.2f), new Vector3(-L.HalfWidth + 0.6f, 0f, L.HalfDepth - 0.7f), look);
        Part(shell.transform, "PlantRight", StoreDisplays.Plant(1.2f), new Vector3(L.HalfWidth - 0.6f, 0f, L.HalfDepth - 0.7f), look);
        Part(shell.transform, "PlantDoor", StoreDisplays.Plant(0.9f), new Vector3(L.HalfWidth - 0.7f, 0f, -L.HalfDepth + 0.7f), look);

        var sign = new GameObject("SignText", root);
        sign.transform.localPosition = new Vector3(0f, L.WallHeight + 0.95f, L.HalfDepth - 0.18f);
        var text = sign.AddComponent<WorldLabel>();
        text.lineHeight = 0.6f;
        text.color = StorePalette.AwningLight;
        text.text = TextManager.instance.GetText(StoreTexts.StoreName);
    }

    private static void Part(Transform parent, string name, Mesh mesh, Vector3 at, Material look, float turn = 0f)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = at;
        obj.transform.localEulerAngles = new Vector3(0f, turn, 0f);
        obj.AddComponent<MeshRenderer>().Set(mesh, look);
    }

    // Where the main role walks in, and the aisle spots it browses from, each turned towards its shelves.
    private static void RolePoints(Transform root, StoreManager manager)
    {
        var points = new GameObject("RolePoints", root);
        var start = new GameObject("RoleStartPos", points.transform);
        start.transform.localPosition = L.RoleStart;
        manager.roleStartPos = start.transform;
        var spots = new List<Transform>();
        foreach (var (at, lookAt) in L.BrowsingSpots())
        {
            var spot = new GameObject($"InteractPos{spots.Count}", points.transform);
            spot.transform.localPosition = at;
            var facing = lookAt - at;
            spot.transform.localEulerAngles = new Vector3(0f, MathF.Atan2(facing.X, facing.Z) * 180f / MathF.PI, 0f);
            spots.Add(spot.transform);
        }

        manager.interactPoses = [.. spots];
    }
}
