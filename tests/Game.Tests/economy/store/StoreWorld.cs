using Housewarm.Engine;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.grid;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.economy.store;

/// <summary>
/// A headless game with a small store catalogue and a store of <see cref="ShelfCount"/> shelf positions. House 1
/// offers kinds 1 and 2, house 2 kind 3; the player has bought both houses and owns nothing at first, unless a
/// test passes other initial data.
/// </summary>
internal sealed class StoreWorld : IDisposable
{
    /// <summary>Money items of house 1 (kinds 1 and 2), the starter items 1, 2 and 3 among them.</summary>
    public static readonly int[] HouseOneMoney = [1, 2, 3, 4, 5, 6, 8, 9, 40, 41, 42];

    /// <summary>Money items of house 2 (kind 3).</summary>
    public static readonly int[] HouseTwoMoney = [10, 11, 12, 13];

    /// <summary>
    /// Six goods for four diamond shelves, so a draw has a real choice and leaves two out.
    /// </summary>
    public static readonly int[] Diamonds = [20, 21, 22, 23, 24, 25];

    /// <summary>A kind no house offers; owning its one item gives a 15 % furniture price drop.</summary>
    public const int PriceDropItem = 50;

    /// <summary>The door of kind 1: never a random pick.</summary>
    public const int Door = 30;

    /// <summary>
    /// Currency 1 is money and 2 is diamonds. The posType decides how an item is treated: 3 is a
    /// wall fitting, 4 a door, 5 a floor and 6 a wallpaper. Item 4 costs 99.99 so that a discount
    /// yields fractions of a cent. Tests name these ids and prices directly, so changing a row can
    /// break them.
    /// </summary>
    public const string Catalogue = """
        [
          {"id":1,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":100,"comfortValue":1},
          {"id":2,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":200,"comfortValue":1},
          {"id":3,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":300,"comfortValue":1},
          {"id":4,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":99.99,"comfortValue":1},
          {"id":5,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":50,"comfortValue":1},
          {"id":6,"posType":2,"prefabName":"Sofa_01","currencyType":1,"costNum":60,"comfortValue":1},
          {"id":8,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":80,"comfortValue":1},
          {"id":9,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":90,"comfortValue":1},
          {"id":40,"posType":5,"prefabName":"Floor_01","currencyType":1,"costNum":40,"comfortValue":0},
          {"id":41,"posType":6,"prefabName":"Wallpaper_01","currencyType":1,"costNum":41,"comfortValue":0},
          {"id":42,"posType":3,"prefabName":"Picture_01","currencyType":1,"costNum":42,"comfortValue":1},
          {"id":10,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":10,"comfortValue":1},
          {"id":11,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":11,"comfortValue":1},
          {"id":12,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":12,"comfortValue":1},
          {"id":13,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":13,"comfortValue":1},
          {"id":20,"posType":1,"prefabName":"Sofa_01","currencyType":2,"costNum":20,"comfortValue":2},
          {"id":21,"posType":1,"prefabName":"Sofa_01","currencyType":2,"costNum":21,"comfortValue":2},
          {"id":22,"posType":1,"prefabName":"Sofa_01","currencyType":2,"costNum":22,"comfortValue":2},
          {"id":23,"posType":1,"prefabName":"Sofa_01","currencyType":2,"costNum":23,"comfortValue":2},
          {"id":24,"posType":1,"prefabName":"Sofa_01","currencyType":2,"costNum":24,"comfortValue":2},
          {"id":25,"posType":1,"prefabName":"Sofa_01","currencyType":2,"costNum":25,"comfortValue":2},
          {"id":30,"posType":4,"prefabName":"Building_door","currencyType":1,"costNum":30,"comfortValue":0},
          {"id":50,"posType":1,"prefabName":"Sofa_01","currencyType":1,"costNum":5,"comfortValue":0}
        ]
        """;

    /// <summary>
    /// A kind gives its bonus once each id in its container is owned. Kind 2 is of type 4 like kind
    /// 4, so owning all of it would lower prices further. StorePriceTests replaces the exact text
    /// of the 0.15 value, which therefore has to stay unique here.
    /// </summary>
    public const string Kinds = """
        [
          {"id":1,"container":"1,2,3,4,5,6,30","kindType":1,"kindValue":0.1},
          {"id":2,"container":"8,9,40,41,42,20,21,22,23,24,25","kindType":4,"kindValue":0.1},
          {"id":3,"container":"10,11,12,13","kindType":1,"kindValue":0.05},
          {"id":4,"container":"50","kindType":4,"kindValue":0.15}
        ]
        """;

    /// <summary>
    /// Connects houses to kinds. Kind 4 appears in neither house, which keeps item 50 out of the
    /// draws.
    /// </summary>
    public const string Maps = """
        [
          {"id":1,"unlockNeedLv":1,"costNum":0,"unlockKindIds":[1,2]},
          {"id":2,"unlockNeedLv":3,"costNum":5000,"unlockKindIds":[3]}
        ]
        """;

    /// <summary>
    /// Three starters, three goods of house 1, two of any house and four for diamonds. Saved
    /// selections in the tests need this length to be shown.
    /// </summary>
    public const int ShelfCount = 12;

    private readonly GameObject _storeTemplate;

    /// <summary>
    /// The owned ids are comma-separated and land inside a JSON array, so an empty string means
    /// nothing is owned. The extra text is pasted behind that array and must start with a comma, as
    /// in ,"LeftRefreshStoreTime":12.
    /// </summary>
    public StoreWorld(string owned = "", int shelves = ShelfCount, string extra = "")
    {
        // The game's reset does not know the store yet; a store left from the test before must not answer here.
        MonoSingleton<StoreManager>.ResetForTests();
        Game = new GameWorld();
        Game.SetText("Configs/PlacedObjConfig", Catalogue);
        Game.SetText("Configs/PlacementKindConfig", Kinds);
        Game.SetText("Configs/MapConfig", Maps);
        Game.SetText(GlobalSaveData.InitDataPath,
            $$"""{"money":1000,"diamond":50,"UnlockedMapMaxId":2,"OwnedPlacementIds":[{{owned}}]{{extra}}}""");
        // Has to follow the SetText calls, because the replaced texts take effect only when
        // loaded.
        Game.LoadConfigs();
        // Covers each prefabName in the catalogue plus the two shop models for floors and
        // wallpapers. A new prefab name in the catalogue needs an entry here too.
        foreach (var name in new[] { "Sofa_01", "Floor_01", "Wallpaper_01", "Picture_01", "Building_door", Config.GoodsFloorName, Config.GoodsWallPaperName })
        {
            ModelFixtures.Register(new ModelLayout(name) { Shadow = name == "Sofa_01", GoodsPlane = name.StartsWith("Goods", StringComparison.Ordinal) });
        }

        SoldOutTemplate = new GameObject(Config.GoodsSoldOutName);
        GameContext.Resources.Register(PlacedObj.ModelFolder + Config.GoodsSoldOutName, () => SoldOutTemplate);
        Backdrop = new GameObject("Backdrop");
        // Comes after Backdrop is set, since BuildTemplate hands that object to each shelf.
        _storeTemplate = BuildTemplate(shelves);
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public GameObject SoldOutTemplate { get; }

    public GameObject Backdrop { get; }

    public GlobalSaveData.SaveData Save => GlobalSaveData.instance.Data;

    /// <summary>Creates the store, as the store scene does, with a seeded random.</summary>
    public StoreManager Open(int seed = 7)
    {
        var store = Engine.Instantiate(_storeTemplate).GetComponent<StoreManager>()!;
        // Guards against a store from an earlier test, or the template itself, answering as the
        // singleton.
        Assert.Same(store, StoreManager.GetInstance());
        // Set before anything is drawn: creating the store leaves the shelves alone until it is
        // enabled or refreshed.
        store.Random = new Random(seed);
        return store;
    }

    /// <summary>The ids shown on the shelves, 0 for a sold-out one, in shelf order.</summary>
    public static int[] Shown(StoreManager store) => [.. store.GoodsPositions.Select(p => p.PlacementConfig?.id ?? 0)];

    /// <summary>Releases an event subscription when the test ends, passed or failed: the events outlive the world.</summary>
    public static IDisposable Hold(IRelease subscription) => new Releaser(subscription);

    public void Dispose()
    {
        Game.Dispose();
        // Done here as well as in the constructor, so that tests which don't use StoreWorld find
        // no old store either.
        MonoSingleton<StoreManager>.ResetForTests();
    }

    /// <summary>
    /// Builds the store's object tree by hand. The shelves are children of goodsPosRoot, and the
    /// order they are added in is the shelf order the tests index by.
    /// </summary>
    private GameObject BuildTemplate(int shelves)
    {
        var root = new GameObject("Store");
        var manager = root.AddComponent<StoreManager>();
        manager.sceneModelPos = new System.Numerics.Vector3(-40, 0, 15);
        // Two opposite corner cells, both included, which gives the nine blocked cells the grid
        // test counts.
        manager.gridObstacles = [new StoreGridObstacle(new Vector2Int(2, 3), new Vector2Int(4, 5))];
        var positions = new GameObject("GoodsPos", root.transform);
        manager.goodsPosRoot = positions.transform;
        for (var i = 0; i < shelves; i++)
        {
            var shelf = new GameObject($"Pos{i}", positions.transform);
            // Shelf 0 sits at the origin of the store, where the tap tests aim; the others follow
            // two units apart.
            shelf.transform.localPosition = new System.Numerics.Vector3(i * 2f, 0f, 0f);
            var item = shelf.AddComponent<GoodsPosItem>();
            item.placementPos = new GameObject("PlacementPos", shelf.transform).transform;
            item.doubleTips = new GameObject("DoubleTips", shelf.transform);
            item.cashObj = new GameObject("Cash", shelf.transform);
            item.diamondObj = new GameObject("Diamond", shelf.transform);
            item.txtPrice = new GameObject("Price", shelf.transform).AddComponent<WorldLabel>();
            item.txtComingSoon = new GameObject("ComingSoon", shelf.transform).AddComponent<WorldLabel>();
            item.backdropTemplate = Backdrop;
        }

        return root;
    }

    /// <summary>
    /// Wraps a subscription as an IDisposable, so that a using declaration releases it even when an
    /// assertion throws.
    /// </summary>
    private sealed class Releaser(IRelease subscription) : IDisposable
    {
        public void Dispose() => subscription.Release();
    }
}
