using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

/// <summary>
/// The placeable items of the grid tests: the ids the initial save data owns (so the global record loads),
/// with model and texture names, sizes and comfort values chosen for the rules under test.
/// </summary>
internal static class GridTestConfig
{
    public const string PlacedObjConfig = """
        [
          {"id":10001,"posType":1,"prefabName":"Sofa_01","width":2,"height":1,"comfortValue":1.005},
          {"id":10002,"posType":2,"prefabName":"Carpet_01","width":2,"height":2,"comfortValue":0.5},
          {"id":10003,"posType":4,"prefabName":"Building_door","width":2,"height":3,"comfortValue":0},
          {"id":10004,"posType":4,"prefabName":"Building_window","width":2,"height":2,"comfortValue":0.25},
          {"id":10005,"posType":3,"prefabName":"Picture_01","width":1,"height":1,"comfortValue":2.335},
          {"id":10006,"posType":1,"prefabName":"Bed_01","width":2,"height":3,"comfortValue":3.3},
          {"id":10007,"posType":1,"prefabName":"Wardrobe_01","width":1,"height":1,"comfortValue":1.115},
          {"id":20001,"posType":5,"prefabName":"Floor_01"},{"id":20002,"posType":5,"prefabName":"Floor_oak"},
          {"id":20003,"posType":5,"prefabName":"Floor_missing"},
          {"id":30001,"posType":6,"prefabName":"Wallpaper_01"},{"id":30002,"posType":6,"prefabName":"Wallpaper_stripes"}
        ]
        """;

    /// <summary>A game world whose item table is <see cref="PlacedObjConfig"/>.</summary>
    public static GameWorld NewWorld()
    {
        var world = new GameWorld();
        world.SetText("Configs/PlacedObjConfig", PlacedObjConfig);
        world.LoadConfigs();
        return world;
    }
}
