using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.grid;
using Housewarm.Game.Tests.grid.building;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.placement;

/// <summary>
/// The small test house with a placement screen built by hand over it: three tab toggles, a kind button per
/// kind, pool cells for pages and tiles, the operation and select panels and the kit and comfort lines.
/// The item table adds twelve plain furniture items (10101..10112) to the grid tests' items, for long lists;
/// four kinds group them (kind 2 also holds a floor, kind 4 only a wallpaper).
/// </summary>
internal sealed class PlacementWorld : IDisposable
{
    public const string Kinds = """
        [
          {"id":1,"name":"沙发套","container":"10001,10002","kindType":1,"kindValue":0.1},
          {"id":2,"name":"卧室套","container":"10005,10006,20001","kindType":2,"kindValue":0.2},
          {"id":3,"name":"衣柜套","container":"10007,10101","kindType":1,"kindValue":0.05},
          {"id":4,"name":"墙纸套","container":"30002","kindType":1,"kindValue":0.05}
        ]
        """;

    /// <summary>Every furniture item of the table: the grid tests' seven, then the twelve plain ones.</summary>
    public static readonly int[] Furniture = [10001, 10002, 10003, 10004, 10005, 10006, 10007, .. Enumerable.Range(10101, 12)];

    public static readonly int[] Floors = [20001, 20002];
    public static readonly int[] Wallpapers = [30001, 30002];

    public PlacementWorld(string placed = "[]")
    {
        House = new BuildingWorld(placed);
        var extra = string.Join(",", Enumerable.Range(10101, 12).Select(id => $$"""{"id":{{id}},"posType":1,"prefabName":"Sofa_01","width":1,"height":1,"comfortValue":1}"""));
        House.Game.SetText("Configs/PlacedObjConfig", GridTestConfig.PlacedObjConfig.TrimEnd().TrimEnd(']') + "," + extra + "]");
        House.Game.SetText(PlacementKindConfig.FileName, Kinds);
        House.Game.LoadConfigs();
        GameContext.Resources.Register("Texture/Floor/Floor_oak", () => new Texture2D("Floor_oak", 2, 2));
        GameContext.Resources.Register("Texture/Wallpaper/Wallpaper_stripes", () => new Texture2D("Wallpaper_stripes", 2, 2));
        GameContext.Resources.Register(ObjectPoolManager.TemplatePaths[(int)ObjectPoolType.PlacementViewPageItem], () => GameObject.Create<RectTransform>("Page"));
        GameContext.Resources.Register(ObjectPoolManager.TemplatePaths[(int)ObjectPoolType.PlacementViewPlacementItem], NewTile);
    }

    public BuildingWorld House { get; }

    public GameEngine Engine => House.Engine;

    public PlacementView View { get; private set; } = null!;

    public List<Toggle> Tabs { get; } = [];

    /// <summary>The player owns exactly <paramref name="ids"/>, in that order of acquisition.</summary>
    public static void Own(IEnumerable<int> ids)
    {
        var owned = GlobalSaveData.instance.Data.OwnedPlacementIds;
        owned.Clear();
        owned.AddRange(ids);
    }

    /// <summary>Builds the screen (inactive, so it initialises once every part is in place) and wakes it.</summary>
    public PlacementView Open()
    {
        var root = Engine.CreateObject("PlacementView");
        root.SetActive(false);
        var view = root.AddComponent<PlacementView>();
        view.placementContent = Child(root, "Content").transform;
        var tabs = Child(root, "Tabs");
        var tabGroup = tabs.AddComponent<ToggleGroup>();
        for (var i = 0; i < 3; i++)
        {
            var tab = Child(tabs, "Tab" + i);
            Child(tab, "Select");
            Child(tab, "UnSelect");
            var toggle = tab.AddComponent<Toggle>();
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.group = tabGroup;
            Tabs.Add(toggle);
        }

        view.toggleGroup = tabs.transform;
        var kinds = Child(root, "Kinds");
        kinds.AddComponent<ToggleGroup>().allowSwitchOff = true; // a kind switched off lists every kind
        view.kindsContent = kinds.transform;
        var kindTemplate = Child(root, "KindTemplate");
        kindTemplate.SetActive(false);
        kindTemplate.AddComponent<Toggle>();
        kindTemplate.AddComponent<ChooseKindItem>().toggle = kindTemplate.GetComponent<Toggle>();
        view.kindItemTemplate = kindTemplate;
        view.cameraPanel = Child(root, "Camera");
        view.operationPanel = Child(root, "Operation");
        view.topPanel = Child(root, "Top");
        view.selectPanel = Child(root, "Select");
        view.txtKit = Child(root, "Kit").AddComponent<Text>();
        view.txtComfortValue = Child(root, "Comfort").AddComponent<Text>();
        root.SetActive(true);
        View = view;
        return view;
    }

    /// <summary>The item ids of every page of the list, page by page.</summary>
    public List<int[]> PageIds() =>
        [.. View.Pages.Select(p => p.Children.Select(t => t.GetComponent<PlacementItem>()!.ConfigItem!.id).ToArray())];

    /// <summary>The tile of <paramref name="id"/> on the current list.</summary>
    public PlacementItem Tile(int id) => View.Tiles.Single(t => t.ConfigItem!.id == id);

    /// <summary>A tile made on its own, as the pool makes them, laid for <paramref name="id"/>.</summary>
    public PlacementItem LoneTile(int id)
    {
        var tile = Engine.Instantiate(NewTile()).GetComponent<PlacementItem>()!;
        tile.Init(id);
        return tile;
    }

    public void Dispose() => House.Dispose();

    // A tile cell: icon, the two markers and the comfort line inside its badge.
    private static GameObject NewTile()
    {
        var tile = GameObject.Create<RectTransform>("Tile");
        var item = tile.AddComponent<PlacementItem>();
        item.imgIcon = UiObjects.CreateChild(tile.transform, "Icon").gameObject.AddComponent<Image>();
        item.imgPlaced = UiObjects.CreateChild(tile.transform, "Placed").gameObject;
        item.imgOtherRoom = UiObjects.CreateChild(tile.transform, "OtherRoom").gameObject;
        var badge = UiObjects.CreateChild(tile.transform, "Badge");
        item.txtComfortValue = UiObjects.CreateChild(badge, "Value").gameObject.AddComponent<Text>();
        return tile;
    }

    private static GameObject Child(GameObject parent, string name) => UiObjects.CreateChild(parent.transform, name).gameObject;
}
