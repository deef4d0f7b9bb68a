/*
 * Checks how ComfortCalculator values single pieces and keeps the total in GlobalSaveData. The
 * total changes in two ways: confirming or picking up a piece adjusts it by that piece's rounded
 * value, while a full recomputation replaces it with a rounded sum. The furniture bonus is read
 * from IncomeManager, so a test that needs it sets it up before asking for a value. Worlds come
 * from GridTestConfig, whose item ids and comfort values the expected numbers depend on.
 */
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class ComfortCalculatorTests : IDisposable
{
    private const int Sofa = 10001;
    private const int Window = 10004;
    private const int Picture = 10005;
    private const int Bed = 10006;
    private const int Wardrobe = 10007;

    private readonly GameWorld _world = GridTestConfig.NewWorld();

    public void Dispose()
    {
        // The switch is static, so leaving it on would turn recomputations in later tests into ten
        // thousand.
        Global.DebugMaxLv = false;
        _world.Dispose();
    }

    /// <summary>
    /// The bonus multiplies the unrounded value by 1.2 before rounding: 1.005 × 1.2 = 1.206 gives
    /// 1.21, whereas the rounded 1.00 would give 1.20.
    /// </summary>
    [Theory]
    // 1.005 is stored just below the half cent, so it rounds down.
    [InlineData(Sofa, false, 1f)]
    [InlineData(Wardrobe, false, 1.12f)]
    [InlineData(Sofa, true, 1.21f)]
    [InlineData(Picture, true, 2.8f)]
    [InlineData(Bed, true, 3.96f)]
    [InlineData(Wardrobe, true, 1.34f)]
    public void A_pieces_comfort_takes_the_furniture_bonus_and_rounds_to_cents(int itemId, bool bonus, float expected)
    {
        if (bonus)
        {
            GiveFurnitureBonus();
        }

        Assert.Equal(expected, ComfortCalculator.GetActualComfortValue(PieceWorld.Item(itemId)));
    }

    [Fact]
    public void Confirming_piece_by_piece_rounds_each_while_a_full_recomputation_rounds_the_sum_once()
    {
        GiveFurnitureBonus();
        var global = GlobalSaveData.instance;
        global.SetComfortValue(0);

        // Piece by piece the total is 1.21 + 1.34 = 2.55. The recomputation below adds the
        // unrounded values and rounds once, which gives 2.54.
        ComfortCalculator.OnPlacedObjConfirmed(PieceWorld.Item(Sofa));
        ComfortCalculator.OnPlacedObjConfirmed(PieceWorld.Item(Wardrobe));
        Assert.Equal(2.55f, global.Data.ComfortValue, 4);

        ComfortCalculator.UpdateComfortValue([Saved(Sofa), Saved(Wardrobe)]);
        Assert.Equal(2.54f, global.Data.ComfortValue, 4);
    }

    [Fact]
    public void Every_saved_entry_counts_doors_and_windows_included()
    {
        using var changed = new EventCounter(EventManager.OnUpdateComfortValue);

        // The two beds make 6.6, so the window and item 10003 together supply the other 0.25. The
        // event fires once for the whole recomputation, not once per entry.
        ComfortCalculator.UpdateComfortValue([Saved(Window), Saved(Bed), Saved(Bed), Saved(10003)]);

        Assert.Equal(6.85f, GlobalSaveData.instance.Data.ComfortValue, 4);
        Assert.Equal(1, changed.Count);
    }

    /// <summary>
    /// The total moves only when CurMapId equals UnlockedMapMaxId: 5 + 3.3 = 8.3 after the bed,
    /// then 8.3 − 1 = 7.3 after the sofa. Otherwise it stays at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(1, 2, false)]
    public void Placing_and_picking_up_count_only_in_the_newest_unlocked_house(int curMap, int unlockedMax, bool counts)
    {
        var global = GlobalSaveData.instance;
        global.Data.CurMapId = curMap;
        global.Data.UnlockedMapMaxId = unlockedMax;
        global.SetComfortValue(5);

        ComfortCalculator.OnPlacedObjConfirmed(PieceWorld.Item(Bed));
        Assert.Equal(counts ? 8.3f : 5f, global.Data.ComfortValue, 4);

        ComfortCalculator.OnPlacedObjPickedUp(PieceWorld.Item(Sofa));
        Assert.Equal(counts ? 7.3f : 5f, global.Data.ComfortValue, 4);
    }

    [Fact]
    public void Picking_up_more_than_is_left_brings_comfort_to_zero_not_below()
    {
        GlobalSaveData.instance.SetComfortValue(0.5f);

        // 0.5 − 3.3 would be −2.8, and the total stops at 0.
        ComfortCalculator.OnPlacedObjPickedUp(PieceWorld.Item(Bed));

        Assert.Equal(0f, GlobalSaveData.instance.Data.ComfortValue);
    }

    [Fact]
    public void A_bonus_change_recomputes_from_the_newest_unlocked_house_whichever_is_shown()
    {
        var global = GlobalSaveData.instance;
        global.Data.CurMapId = 1;
        global.Data.UnlockedMapMaxId = 2;
        // The bed is added while house 1 is current. Its 3.3 is missing from the expected 0.25,
        // which shows that house 2 was summed.
        GridSaveData.instance.AddPlacedObj(1, Bed, new Vector2Int(1, 1), Dir.Down, GridType.OnXZ);

        ComfortCalculator.OnFurnComfortValue();

        Assert.Equal(0.25f, global.Data.ComfortValue, 4);
    }

    [Fact]
    public void The_debug_switch_sets_any_full_recomputation_to_ten_thousand()
    {
        Global.DebugMaxLv = true;

        ComfortCalculator.UpdateComfortValue([Saved(Sofa)]);

        Assert.Equal(ComfortCalculator.DebugMaxComfort, GlobalSaveData.instance.Data.ComfortValue);
    }

    [Fact]
    public void An_unknown_item_id_fails_the_recomputation_and_leaves_the_total()
    {
        GlobalSaveData.instance.SetComfortValue(3);

        // The known sofa comes before the unknown id, so the unchanged total shows that nothing is
        // stored until the whole list has been valued.
        Assert.Throws<KeyNotFoundException>(() => ComfortCalculator.UpdateComfortValue([Saved(Sofa), Saved(99999)]));
        Assert.Equal(3f, GlobalSaveData.instance.Data.ComfortValue);
    }

    private static GridSaveData.PlacedObjSaveData Saved(int itemId) => new() { RoomId = 1, PlaceObjId = itemId };

    // Owning the whole second furniture kind (10005, 10006) gives a 0.2 comfort bonus.
    private static void GiveFurnitureBonus()
    {
        // The bed completes the kind, so the picture must already be owned in the test world.
        // Ownership alone is not enough: the property values have to be recomputed before the
        // bonus can be read, and the assertion stops the test if this setup no longer yields 0.2.
        GlobalSaveData.instance.AddtPlacement(Bed);
        IncomeManager.instance.OnUpdateAllPropertyValue();
        Assert.Equal(0.2f, IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurnitureLarity), 4);
    }
}
