/*
 * Builds a headless game in which the dressing, creation and cart screens can open from object
 * trees made in code. The constructor loads a fixed costume table, creates the master canvas and
 * registers a builder for each screen; the builders fill the fields that the screens read. A test
 * stores roles with CreateRoles where it needs them, shows a screen with Open and moves time on
 * with Step. Managers and save data are reached through static instances, so a world has to be
 * disposed when its test ends.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.role;

/// <summary>
/// A headless game with the real tables and small templates of the creation and dressing screens: tabs,
/// two pages of cells per grid, the colour rows, the cart button and the name field.
/// </summary>
public sealed class RoleScreenWorld : IDisposable
{
    /// <summary>
    /// One frame at 60 per second: Step(30) covers half a second of game time.
    /// </summary>
    public const double Frame = 1.0 / 60.0;

    public RoleScreenWorld()
    {
        Game = new GameWorld();
        // The table text has to be in place before LoadConfigs, because the costume list is built
        // from it there.
        Game.SetText("Configs/CostumeConfig", Costumes_);
        Game.LoadConfigs();
        MasterCanvas.Create(Game.Engine);
        // Each screen name is tied to a method that builds its tree. BuyCarTips gets no children,
        // so the bare popup is enough for it.
        Register(UIConst.Change, BuildChange);
        Register(UIConst.CreateRoleChange, BuildCreate);
        Register(UIConst.BuyCarTips, () => Popup<BuyCarTips>(UIConst.BuyCarTips).gameObject);
        Register(UIConst.BuyCar, BuildBuyCar);
    }

    // Each part lists its free costumes first, as the shipped table does: tops 3 free + 2 paid, shoes 2 free + 3
    // paid, faces 2 free + 1 paid, eyes 3 free, hair 2 free + 2 paid, one pair of glasses and one bottom.
    private const string Costumes_ = """
        [
          {"ID":101,"Type":0,"ModelPath":"TOP_1","BuyType":0,"BuyNum":0},
          {"ID":102,"Type":0,"ModelPath":"TOP_2","BuyType":0,"BuyNum":0},
          {"ID":103,"Type":0,"ModelPath":"TOP_3","BuyType":0,"BuyNum":0},
          {"ID":104,"Type":0,"ModelPath":"TOP_4","BuyType":1,"BuyNum":100,"PropertyType":3,"PropertyVaule":0.05},
          {"ID":105,"Type":0,"ModelPath":"TOP_5","BuyType":2,"BuyNum":20,"PropertyType":1,"PropertyVaule":0.01},
          {"ID":111,"Type":1,"ModelPath":"BOTTOM_1","BuyType":0,"BuyNum":0},
          {"ID":121,"Type":2,"ModelPath":"SHOES_1","BuyType":0,"BuyNum":0},
          {"ID":122,"Type":2,"ModelPath":"SHOES_2","BuyType":0,"BuyNum":0},
          {"ID":123,"Type":2,"ModelPath":"SHOES_3","BuyType":1,"BuyNum":300},
          {"ID":124,"Type":2,"ModelPath":"SHOES_4","BuyType":1,"BuyNum":500},
          {"ID":125,"Type":2,"ModelPath":"SHOES_5","BuyType":2,"BuyNum":30},
          {"ID":131,"Type":3,"ModelPath":"GLASS_1","BuyType":0,"BuyNum":0},
          {"ID":141,"Type":4,"ModelPath":"BQ_1","BuyType":0,"BuyNum":0},
          {"ID":142,"Type":4,"ModelPath":"BQ_2","BuyType":0,"BuyNum":0},
          {"ID":143,"Type":4,"ModelPath":"BQ_3","BuyType":0,"BuyNum":0},
          {"ID":151,"Type":5,"ModelPath":"HAIR_23","BuyType":0,"BuyNum":0},
          {"ID":152,"Type":5,"ModelPath":"HAIR_24","BuyType":0,"BuyNum":0},
          {"ID":153,"Type":5,"ModelPath":"HAIR_25","BuyType":1,"BuyNum":900},
          {"ID":154,"Type":5,"ModelPath":"HAIR_26","BuyType":2,"BuyNum":40},
          {"ID":161,"Type":6,"ModelPath":"FACE_1","BuyType":0,"BuyNum":0},
          {"ID":162,"Type":6,"ModelPath":"FACE_2","BuyType":0,"BuyNum":0},
          {"ID":163,"Type":6,"ModelPath":"FACE_3","BuyType":1,"BuyNum":700}
        ]
        """;

    public GameWorld Game { get; }

    public UIManager Manager => UIManager.GetInstance();

    public CostumeManager Costumes => CostumeManager.GetInstance();

    /// <summary>Owns the free costumes, as a first game does, and stores <paramref name="count"/> created roles (the first the main role) and an open slot when room is left.</summary>
    public void CreateRoles(int count)
    {
        // Of the 22 rows in the table above, 14 are free and become owned. The eight priced ones
        // stay unowned, which leaves the tests something to buy.
        foreach (var costume in Housewarm.Game.config.CostumeConfig.ConfigList.Where(c => c.BuyType == CurrencyType.None))
        {
            GlobalSaveData.instance.AddHaveCostumeList(costume.ID);
        }

        var record = RoleSaveData.instance;
        for (var i = 0; i < count; i++)
        {
            // The slot is asked for again on each pass, after the previous role was marked enabled
            // and saved, so the order inside the loop matters. The count must not exceed the slots
            // still free.
            var role = record.GetUnEnableRole();
            role.isEnable = role.isCreate = true;
            // CreateRoles(2) leaves 角色1 selected and 角色2 created but not selected.
            role.isSelect = i == 0;
            role.name = "角色" + (i + 1);
            record.RoleDataSave(role);
        }
    }

    /// <summary>
    /// The name picks the registered builder and T the component to return, so the two must belong
    /// to the same screen. Thirty frames run before the view is fetched, which gives the screen
    /// time to start and settle.
    /// </summary>
    public T Open<T>(string name)
        where T : UIBase
    {
        Manager.ShowUI(name);
        Step(30);
        return Manager.GetView<T>(name)!;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves before the engine, so code that runs in the engine step already
            // reads the new time. Both get the same amount and therefore stay in step with each
            // other.
            Game.Clock.Advance(Frame);
            Game.Engine.Step(Frame);
        }
    }

    /// <summary>The cells on show in a grid, in order.</summary>
    public static List<GameObject> Cells(Transform content) =>
        content.Children.Where(p => p.gameObject.activeSelf).SelectMany(p => p.Children).Where(c => c.gameObject.activeSelf).Select(c => c.gameObject).ToList();

    /// <summary>Destroys the screens first: their subscriptions to the game-wide events go with them, so no screen outlives its test.</summary>
    public void Dispose()
    {
        // Goes through the same four names that the constructor registers; a screen registered
        // there must be added here too, or it may outlive its test.
        foreach (var name in new[] { UIConst.Change, UIConst.CreateRoleChange, UIConst.BuyCarTips, UIConst.BuyCar })
        {
            Manager.DestroyView(name);
        }

        // One more frame lets the destruction asked for above be carried out while the engine is
        // still there. Disposing the game has to come last.
        Game.Engine.Step(Frame);
        Game.Dispose();
    }

    /// <summary>
    /// The key is the template folder plus the screen name, so the builder stands where the
    /// UIManager's templates are kept.
    /// </summary>
    private static void Register(string name, Func<GameObject> build) => GameContext.Resources.Register(UIManager.TemplateFolder + name, build);

    /// <summary>
    /// Makes the root shared by the screens: a rectangle that fills its parent, with a canvas and
    /// the popup component. T is added last, so the others are already on the object by then, and
    /// is returned for the caller to fill its fields.
    /// </summary>
    private static T Popup<T>(string name)
        where T : UIBase, new()
    {
        var root = GameObject.Create<RectTransform>(name);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<UIPopup>();
        return root.AddComponent<T>();
    }

    /// <summary>
    /// Wires the dressing screen by hand. The clothes group takes four costume types and the face
    /// group the other three, so together they cover the seven types of the table.
    /// </summary>
    private static GameObject BuildChange()
    {
        var screen = Popup<Change>(UIConst.Change);
        var root = screen.transform;
        screen.arrowGroupObj = Child(root, "Arrows");
        screen.inputName = Child(root, "Name").AddComponent<InputField>();
        screen.nameHint = Child(root, "Hint");
        screen.BtnBuyCar = Child(root, "Cart").AddComponent<Button>();
        screen.BuyCarNum = Child(root, "Count").AddComponent<Text>();
        screen.infoPanel = Child(root, "Info");
        screen.incomeName = Child(screen.infoPanel.transform, "Name").AddComponent<Text>();
        screen.incomeText = Child(screen.infoPanel.transform, "Value").AddComponent<Text>();
        var clothes = Group(root, "Costume", [RoleCostumeType.Top, RoleCostumeType.Bottom, RoleCostumeType.Shoes, RoleCostumeType.Glass]);
        var faces = Group(root, "Face", [RoleCostumeType.Face, RoleCostumeType.Bq, RoleCostumeType.Hair]);
        // The colour rows hang under the screen root and not under the face group, so hiding the
        // group object does not hide them through the hierarchy. The group only refers to them.
        faces.faceColor = ColorRow(root, RoleCostumeType.Face, CostumeManager.FaceType);
        faces.eyeColor = ColorRow(root, RoleCostumeType.Bq, CostumeManager.EyeType);
        faces.hairColor = ColorRow(root, RoleCostumeType.Hair, CostumeManager.HairType);
        screen.costumeGroupObj = clothes.gameObject;
        screen.faceGroupObj = faces.gameObject;
        // These lists hold the same objects as the single fields above, so a change made through
        // one is seen through the other. Keep both in agreement when a group or a row is added.
        screen.mGroupList = [clothes, faces];
        screen.mColorList = [faces.faceColor, faces.eyeColor, faces.hairColor];
        return screen.gameObject;
    }

    /// <summary>
    /// No field refers to the icon or Text objects of the row and the totals; they can be reached
    /// only through the hierarchy. Their names and nesting, such as price/Text, are therefore part
    /// of the template.
    /// </summary>
    private static GameObject BuildBuyCar()
    {
        var screen = Popup<BuyCar>(UIConst.BuyCar);
        var root = screen.transform;
        screen.rowContent = Child(root, "Rows").transform;
        screen.rowTemplate = Child(root, "Row");
        Child(screen.rowTemplate.transform, "icon").AddComponent<Image>();
        Child(Child(screen.rowTemplate.transform, "price").transform, "Text").AddComponent<Text>();
        screen.moneyTotal = Child(root, "Money");
        Child(Child(screen.moneyTotal.transform, "icon").transform, "Text").AddComponent<Text>();
        screen.diamondTotal = Child(root, "Diamond");
        Child(Child(screen.diamondTotal.transform, "icon").transform, "Text").AddComponent<Text>();
        screen.BtnBuy = Child(root, "Buy").AddComponent<Button>();
        return screen.gameObject;
    }

    /// <summary>
    /// Wires the creation screen, which has one grid directly on the screen in place of the content
    /// groups that the dressing screen uses.
    /// </summary>
    private static GameObject BuildCreate()
    {
        var screen = Popup<CreateRoleChange>(UIConst.CreateRoleChange);
        var root = screen.transform;
        screen.inputRoleName = Child(root, "Name").AddComponent<InputField>();
        screen.nameHint = Child(root, "Hint");
        var tabs = Child(root, "Tabs");
        var group = tabs.AddComponent<ToggleGroup>();
        // The tabs are added in the order face, Bq, hair, the same as the colour rows below, so
        // one index means the same costume type in both lists.
        foreach (var type in new[] { RoleCostumeType.Face, RoleCostumeType.Bq, RoleCostumeType.Hair })
        {
            screen.BottomToggleList.Add(Tab(tabs.transform, type, group));
        }

        screen.mColorList =
        [
            ColorRow(root, RoleCostumeType.Face, CostumeManager.FaceType), ColorRow(root, RoleCostumeType.Bq, CostumeManager.EyeType),
            ColorRow(root, RoleCostumeType.Hair, CostumeManager.HairType),
        ];
        // These cells carry no CostumeItem, unlike those made in Group. Their marks are plain
        // named children, and the check mark is spelled "duigou" here but "duiGou" there, so the
        // names cannot be swapped.
        screen.Content = Pages(root, cell =>
        {
            Child(cell.transform, "icon").AddComponent<Image>();
            Child(cell.transform, "duigou");
            Child(cell.transform, "selectBg");
            cell.AddComponent<CanvasGroup>();
        });
        return screen.gameObject;
    }

    /// <summary>
    /// Makes one tabbed grid: a holder with a ContentGroup, a tab for each type in the order given,
    /// and pages of cells below. The tabs share one ToggleGroup, so choosing one switches the
    /// others off.
    /// </summary>
    private static ContentGroup Group(Transform root, string name, RoleCostumeType[] types)
    {
        var holder = Child(root, name);
        var group = holder.AddComponent<ContentGroup>();
        var tabs = Child(holder.transform, "Tabs");
        var toggles = tabs.AddComponent<ToggleGroup>();
        foreach (var type in types)
        {
            group.BottomToggleList.Add(Tab(tabs.transform, type, toggles));
        }

        group.Content = Pages(holder.transform, cell =>
        {
            var item = cell.AddComponent<CostumeItem>();
            item.icon = Child(cell.transform, "icon").AddComponent<Image>();
            item.selectBg = Child(cell.transform, "selectBg");
            item.wearing = Child(cell.transform, "wearing");
            item.duiGou = Child(cell.transform, "duiGou");
            item.price = Child(cell.transform, "price");
            Child(item.price.transform, "Text").AddComponent<Text>();
            item.diamond = Child(cell.transform, "diamond");
            Child(item.diamond.transform, "Text").AddComponent<Text>();
            // Gathers the four state marks of a cell. The selection background is left out, as it
            // has its own field and can be shown together with any of them.
            item.objList = [item.wearing, item.duiGou, item.price, item.diamond];
            // Pages puts the Toggle on a cell before it calls this delegate, so the lookup finds
            // it. Dressing the cell first would leave mToggle null.
            item.mToggle = cell.GetComponent<Toggle>();
        });
        return group;
    }

    // Two pages of eight cells, each a toggle made further by <paramref name="dress"/>.
    private static Transform Pages(Transform root, Action<GameObject> dress)
    {
        var content = Child(root, "Content");
        // Two pages of eight give 16 cells. The largest part in the table has five costumes, so
        // there are cells to spare that the screen has to hide.
        for (var p = 0; p < 2; p++)
        {
            var page = Child(content.transform, "Page" + p);
            // Switching off is allowed so that a page may have no cell chosen. The cell toggles
            // are not joined to this group here, unlike those of the tabs and colours.
            page.AddComponent<ToggleGroup>().allowSwitchOff = true;
            for (var c = 0; c < CostumeGrid.CellsPerPage; c++)
            {
                var cell = Child(page.transform, "Cell" + c);
                cell.AddComponent<Image>();
                cell.AddComponent<Toggle>();
                dress(cell);
            }
        }

        return content.transform;
    }

    /// <summary>
    /// Makes a tab with the child objects Select and UnSelect for its two looks. The CostumeTab
    /// component carries the costume type, so code can read the type from the tab and need not
    /// parse its name.
    /// </summary>
    private static CostumeTab Tab(Transform parent, RoleCostumeType type, ToggleGroup group)
    {
        var tab = Child(parent, "Tab" + type);
        tab.AddComponent<Image>();
        tab.AddComponent<Toggle>().group = group;
        Child(tab.transform, "Select");
        Child(tab.transform, "UnSelect");
        var marker = tab.AddComponent<CostumeTab>();
        marker.type = type;
        return marker;
    }

    /// <summary>
    /// Makes one toggle for each hex colour, all in one group so that a single colour is on at a
    /// time. The number of buttons follows the array, so an empty array gives a row without
    /// buttons.
    /// </summary>
    private static ColorFace ColorRow(Transform root, RoleCostumeType type, string[] hexes)
    {
        var holder = Child(root, "Color" + type);
        var group = holder.AddComponent<ToggleGroup>();
        for (var i = 0; i < hexes.Length; i++)
        {
            var button = Child(holder.transform, "C" + i);
            button.AddComponent<Image>();
            button.AddComponent<Toggle>().group = group;
            // The id is one more than the index: hexes[0] gets id 1 and hexes[2] gets id 3.
            var color = button.AddComponent<ColorButton>();
            (color.id, color.fromHex) = (i + 1, hexes[i]);
        }

        // The row component is added after its buttons, so they are already there whenever it
        // looks for them.
        var row = holder.AddComponent<ColorFace>();
        row.type = type;
        return row;
    }

    /// <summary>
    /// Gives each element the same non-zero size. Nothing is arranged further, because the builders
    /// need the right tree and components rather than a layout.
    /// </summary>
    private static GameObject Child(Transform parent, string name)
    {
        var rt = UiObjects.CreateChild(parent, name);
        rt.sizeDelta = new Vector2(60, 40);
        return rt.gameObject;
    }
}
