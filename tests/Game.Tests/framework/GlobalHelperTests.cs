/*
 * Checks the static helpers in Global and the Vector2Int type with fixed inputs and results:
 * stripping markup, bounding placed cells, naming costumes, professions and bonuses, measuring
 * distance and deep copying. The tests are independent of each other and keep no shared state.
 * Many of the rows sit on edges, such as empty input, values outside an enumeration and halves in
 * rounding.
 */
using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.framework;

public class GlobalHelperTests
{
    /// <summary>
    /// Everything from a "&lt;" to the following "&gt;" goes, whether or not it is a real tag: "x
    /// &lt; y and y &gt; z" loses its middle and keeps the two spaces around it. An empty pair
    /// "&lt;&gt;" has nothing inside and stays.
    /// </summary>
    [Theory]
    [InlineData("<b>hi</b>", "hi")]
    [InlineData("<color=#FF0000>红色</color>的字", "红色的字")]
    [InlineData("a<>b", "a<>b")]
    [InlineData("x < y and y > z", "x  z")]
    [InlineData("no tags", "no tags")]
    [InlineData("", "")]
    [InlineData("<size=40><b>big</b></size>", "big")]
    public void GetExcludeRichString_removes_markup_tags(string text, string expected) =>
        Assert.Equal(expected, Global.GetExcludeRichString(text));

    [Fact]
    public void GetMinAndMaxPlacedPoxIdx_of_no_cells_is_zero_for_both()
    {
        Global.GetMinAndMaxPlacedPoxIdx([], out var min, out var max);
        Assert.Equal(Vector2Int.zero, min);
        Assert.Equal(Vector2Int.zero, max);
    }

    [Fact]
    public void GetMinAndMaxPlacedPoxIdx_takes_each_axis_on_its_own()
    {
        // The smallest x and smallest y come from different cells, (2, 7) and (4, -3), so the
        // corner (2, -3) is not itself one of the cells.
        Global.GetMinAndMaxPlacedPoxIdx([new(5, 1), new(2, 7), new(4, -3)], out var min, out var max);
        Assert.Equal(new Vector2Int(2, -3), min);
        Assert.Equal(new Vector2Int(5, 7), max);
    }

    [Fact]
    public void GetMinAndMaxPlacedPoxIdx_of_one_cell_away_from_the_origin_is_that_cell()
    {
        // A search that started its minimum at (0, 0) would wrongly report the origin here, since
        // both coordinates are above zero.
        Global.GetMinAndMaxPlacedPoxIdx([new(6, 9)], out var min, out var max);
        Assert.Equal(new Vector2Int(6, 9), min);
        Assert.Equal(new Vector2Int(6, 9), max);
    }

    [Theory]
    [InlineData(RoleCostumeType.Hair, 3, "HAIR_3")]
    [InlineData(RoleCostumeType.Bq, 1, "BQ_1")]
    [InlineData(RoleCostumeType.Top, 12, "TOP_12")]
    public void GetCostumeName_is_the_upper_case_part_and_number(RoleCostumeType type, int idx, string expected) =>
        Assert.Equal(expected, Global.GetCostumeName(type, idx));

    /// <summary>
    /// C# lets any int be cast to an enum, so the lookups have to answer unknown values with an
    /// empty string instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void Profession_names_are_empty_outside_the_enumeration(int value)
    {
        Assert.Equal("", Global.GetProfessBaseName((Professional)value));
        Assert.Equal("", Global.GetProfessDes((Professional)value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Property_names_are_empty_outside_the_enumeration(int value)
    {
        Assert.Equal("", Global.GetPropertySymbol((PropertyType)value));
        Assert.Equal("", Global.GetPropertyName((PropertyType)value));
    }

    [Theory]
    [InlineData(PropertyType.RaiseIncome, "+", "提高收入")]
    [InlineData(PropertyType.FurnitureLarity, "+", "提高舒适值")]
    [InlineData(PropertyType.CostumePrice, "-", "降低服装价格")]
    [InlineData(PropertyType.FurniturePriceDrop, "-", "降低家具价格")]
    [InlineData(PropertyType.ProfessionPriceDrop, "-", "降低学习价格")]
    [InlineData(PropertyType.OfflineTimeAdd, "+", "提高离线时间")]
    public void Bonuses_that_lower_prices_show_a_minus(PropertyType type, string symbol, string name)
    {
        Assert.Equal(symbol, Global.GetPropertySymbol(type));
        Assert.Equal(name, Global.GetPropertyName(type));
    }

    /// <summary>
    /// In the first row the height of 100 drops out and the sides 3 and 4 give 5. The last two rows
    /// fix the rounding: 0.005 gives 0 and 0.025 gives 0.02, where rounding halves up would give
    /// 0.01 and 0.03.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, 100, 4, 5f)]
    [InlineData(0, 0, 0, 1, 0, 1, 1.41f)]
    [InlineData(0.005f, 0, 0, 0, 0, 0, 0f)]
    [InlineData(0.025f, 0, 0, 0, 0, 0, 0.02f)]
    public void GetDistanceOnYPlane_ignores_height_and_rounds_to_hundredths(float ax, float ay, float az, float bx, float by, float bz, float expected) =>
        Assert.Equal(expected, Global.GetDistanceOnYPlane(new Vector3(ax, ay, az), new Vector3(bx, by, bz)));

    private sealed class Room
    {
        public string name = "";
        /// <summary>
        /// The default holds one cell on purpose. A copy that filled this list without clearing it
        /// first would end up with three cells instead of two.
        /// </summary>
        public List<Vector2Int> cells = [new(0, 0)];
        public Dictionary<RoleCostumeType, int> parts = [];
    }

    [Fact]
    public void DeepCopyByBin_shares_nothing_with_the_source_and_keeps_lists_as_they_were()
    {
        var source = new Room { name = "厨房", cells = [new(1, 2), new(3, 4)], parts = { [RoleCostumeType.Hair] = 23 } };

        var copy = Global.DeepCopyByBin(source)!;
        // Both containers of the copy are changed before the checks, so anything still shared
        // would show up in the source.
        copy.cells[0] = new(9, 9);
        copy.parts[RoleCostumeType.Hair] = 1;

        Assert.NotSame(source.cells, copy.cells);
        Assert.Equal([new(9, 9), new(3, 4)], copy.cells);
        Assert.Equal([new(1, 2), new(3, 4)], source.cells);
        Assert.Equal(23, source.parts[RoleCostumeType.Hair]);
        Assert.Equal("厨房", copy.name);
    }

    [Fact]
    public void DeepCopyByBin_of_null_is_null() => Assert.Null(Global.DeepCopyByBin<Room>(null));

    [Fact]
    public void Vector2Int_compares_adds_subtracts_and_prints()
    {
        var a = new Vector2Int(3, -2);
        Assert.True(a == new Vector2Int(3, -2));
        // Config.DefaultVector2Int is (-1, -1), as the last check spells out, so it differs from
        // the origin as well.
        Assert.True(a != Config.DefaultVector2Int);
        Assert.Equal(new Vector2Int(4, 0), a + new Vector2Int(1, 2));
        Assert.Equal(new Vector2Int(2, -4), a - new Vector2Int(1, 2));
        Assert.Equal("(3, -2)", a.ToString());
        Assert.Equal("(-1, -1)", Config.DefaultVector2Int.ToString());
    }
}
