/*
 * Tests the item table, with separate rules for fixtures, which are the door and the window, and
 * for goods the store sells. Check applies the common rules and the price rules to each row, then
 * sends a fixture to CheckFixture and any other item through CheckModel, CheckFootprint and the
 * test that it belongs to one kind. Kind membership comes from KindRules.KindsOfItems, built once
 * before the loop. IsFixture and IsPiece define the item groups, and InitGlobalRules uses
 * IsFixture as well.
 */
using System.Text.RegularExpressions;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The placeable items: ids, footprints, prices, model and icon names, and their kinds.</summary>
internal static partial class ItemRules
{
    // Models and icons are generated from these names, so they follow one scheme: Family_nn.
    [GeneratedRegex("^[A-Z][A-Za-z0-9]*_[0-9]{2}$")]
    private static partial Regex ModelName();

    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Items;
        p.Unique(file, set.Items, i => i.id, "id");
        // Container parts that are not numbers are left out of this map without a word;
        // KindRules.Check is what reports them.
        var kindsOf = KindRules.KindsOfItems(set);
        for (var i = 0; i < set.Items.Count; i++)
        {
            var item = set.Items[i];
            var id = $"id {item.id}";
            p.Check(!string.IsNullOrEmpty(item.name), file, i, id, "name", "missing");
            p.Check(Enum.IsDefined(item.posType), file, i, id, "posType", $"{(int)item.posType} is not a position type");
            p.Check(item.interactType is PlacementInteractType.Single or PlacementInteractType.Multi, file, i, id, "interactType", "must be 0 or 1");
            p.Check(item.isNeedTransAni is 0 or 1, file, i, id, "isNeedTransAni", "must be 0 or 1");
            p.Check(item.comfortValue >= 0, file, i, id, "comfortValue", "must not be negative");
            CheckPrice(item, file, i, id, p);
            // Fixtures leave the loop here because the rules below would reject them: they must
            // belong to no kind, while other items need exactly one.
            if (IsFixture(item))
            {
                CheckFixture(item, file, i, id, p, kindsOf);
                continue;
            }

            CheckModel(item, file, i, id, p);
            CheckFootprint(item, file, i, id, p);
            // An id missing from the map gives an empty list, so the count is 0. A kind that lists
            // the item twice is counted twice: container "7,7" in kind 5 reports item 7 as
            // belonging to kinds 5, 5.
            var kinds = kindsOf.GetValueOrDefault(item.id, []);
            p.Check(kinds.Count == 1, file, i, id, "id",
                kinds.Count == 0 ? "belongs to no kind (the store needs one for every item)" : $"belongs to kinds {string.Join(", ", kinds)}");
        }

        // The loop above can judge a fixture only if its row exists, so a missing door or window
        // has to be looked for separately.
        foreach (var (fixture, name) in new[] { (Config.DoorPlacementId, "door"), (Config.WindowPlacementId, "window") })
        {
            if (!set.Items.Exists(x => x.id == fixture))
            {
                p.Add(file, $"the {name} {fixture} is missing");
            }
        }
    }

    /// <summary>Doors and windows: placed by the house data, never sold, two cells wide.</summary>
    public static bool IsFixture(PlacedObjConfigItem item) =>
        item.id is Config.DoorPlacementId or Config.WindowPlacementId;

    /// <summary>Furniture, carpets and wall items: the pieces that stand on a grid and count for comfort.</summary>
    public static bool IsPiece(PlacedObjConfigItem item) =>
        item.posType is PlacedObjPosType.OnGround or PlacedObjPosType.Carpet or PlacedObjPosType.OnWall;

    /// <summary>
    /// An item with no currency may carry any cost from 0 up. A negative cost on an item with a
    /// currency gives two lines, one from each cost test.
    /// </summary>
    private static void CheckPrice(PlacedObjConfigItem item, string file, int i, string id, Problems p)
    {
        p.Check(Enum.IsDefined(item.currencyType), file, i, id, "currencyType", $"{(int)item.currencyType} is not a currency");
        p.Check(item.costNum >= 0, file, i, id, "costNum", "must not be negative");
        if (item.currencyType != CurrencyType.None)
        {
            p.Check(item.costNum > 0, file, i, id, "costNum", "an item sold for money or diamonds needs a price");
        }
    }

    /// <summary>
    /// Width must be exactly 2 because the opening rules treat a door or window as two cells of
    /// wall.
    /// </summary>
    private static void CheckFixture(PlacedObjConfigItem item, string file, int i, string id, Problems p,
        Dictionary<int, List<int>> kindsOf)
    {
        p.Check(item.posType == PlacedObjPosType.DoorWindow, file, i, id, "posType", "doors and windows are position type 4");
        p.Check(item.width == 2, file, i, id, "width", "doors and windows are two cells wide");
        p.Check(item.height is >= 1 and <= Config.WallHeight, file, i, id, "height", $"must fit a wall {Config.WallHeight} cells high");
        p.Check(!kindsOf.ContainsKey(item.id), file, i, id, "id", "doors and windows are not sold, so they belong to no kind");
        if (item.id == Config.DoorPlacementId)
        {
            p.Check(item.prefabName == Config.DoorPrefabName, file, i, id, "prefabName", $"the door's model is {Config.DoorPrefabName}");
        }
    }

    private static void CheckModel(PlacedObjConfigItem item, string file, int i, string id, Problems p)
    {
        var name = item.prefabName ?? "";
        // The return protects the slice below: a name without an underscore would give IndexOf -1
        // and throw. "Sofa_01" passes and yields the family "Sofa".
        if (!p.Check(ModelName().IsMatch(name), file, i, id, "prefabName", $"'{name}' is not of the form Family_nn"))
        {
            return;
        }

        p.Check(item.iconName == name, file, i, id, "iconName", "icons are rendered from the model and carry its name");
        var family = name[..name.IndexOf('_', StringComparison.Ordinal)];
        // The rule runs from position type to name, so a row with any other position type is not
        // held to a family here.
        if (item.posType == PlacedObjPosType.Floor)
        {
            p.Check(family == "Floor", file, i, id, "prefabName", "floor textures are named Floor_nn");
        }
        else if (item.posType == PlacedObjPosType.Wallpaper)
        {
            p.Check(family == "Wallpaper", file, i, id, "prefabName", "wallpaper textures are named Wallpaper_nn");
        }
    }

    private static void CheckFootprint(PlacedObjConfigItem item, string file, int i, string id, Problems p)
    {
        // Floors, wallpapers and undefined position types do not stand on a grid, so their width
        // and height are not judged.
        if (!IsPiece(item))
        {
            return;
        }

        // The smallest room is 6 x 6 and walls are 3 cells high.
        var maxDepth = item.posType == PlacedObjPosType.OnWall ? Config.WallHeight : Config.MinRoomHeight;
        // The limits apply to the size as written, before any turning. For a wall item height runs
        // up the wall, so a height of 4 is reported there but passes for a carpet, which may be as
        // deep as the smallest room.
        p.Check(item.width is >= 1 and <= Config.MinRoomWidth, file, i, id, "width", $"must be 1 to {Config.MinRoomWidth} cells");
        p.Check(item.height >= 1 && item.height <= maxDepth, file, i, id, "height", $"must be 1 to {maxDepth} cells");
    }
}
