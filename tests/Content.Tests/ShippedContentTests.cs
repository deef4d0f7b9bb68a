/*
 * Loads the shipped content once into a static set and checks it on two levels. ContentValidator
 * looks for problems in the data, while the other tests hold limits on how much there is and how
 * it fits together, such as floor space, starter prices and studies per profession. FurnitureKinds
 * decides which of a house's unlocked kinds count as furniture. Many limits are minimums that
 * added content keeps true, but the house ids, the number of days and the set of task types must
 * match exactly.
 */
using Housewarm.Content.Tests.Validation;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests;

/// <summary>The shipped data is sound and holds a whole game: four houses, their furniture, costumes, careers and rewards.</summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// Loaded by the type initializer, so a load that throws fails every test of this class.
    /// </summary>
    private static readonly ContentSet Shipped = ContentSet.Load(ContentSet.ShippedRoot);

    [Fact]
    public void The_shipped_data_has_no_problems() => Assert.Empty(ContentValidator.Validate(Shipped));

    [Fact]
    public void Four_houses_each_bigger_and_dearer_than_the_last()
    {
        // Order counts in this comparison, so houses[0] below is house 1 and houses[3] is house 4.
        Assert.Equal([1, 2, 3, 4], Shipped.Maps.Select(m => m.id));
        // Single throws when a map has no house or more than one.
        var houses = Shipped.Maps.Select(m => Shipped.Houses.Single(h => h.SceneId == m.id)).ToList();
        Assert.True(houses[0].RoomSaveDataList.Count >= 3);
        Assert.True(houses[3].RoomSaveDataList.Count >= 6);
        var areas = houses.Select(h => h.RoomSaveDataList.Sum(r => r.RoomWidth * r.RoomHeight)).ToList();
        // Zipping the list with itself shifted by one pairs neighbours: areas of 50, 80 and 120
        // give (50, 80) and (80, 120). Equal areas fail.
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"{pair.Second} cells is not bigger than {pair.First}"));
    }

    [Fact]
    public void Every_house_brings_four_or_more_furniture_kinds_of_five_or_more_pieces()
    {
        foreach (var map in Shipped.Maps)
        {
            var furniture = FurnitureKinds(map).ToList();
            Assert.True(furniture.Count >= 4, $"house {map.id} brings {furniture.Count} furniture kinds");
            Assert.All(furniture, k => Assert.True(KindRules.ItemIds(k).Count >= 5, $"kind {k.id} has {KindRules.ItemIds(k).Count} pieces"));
        }

        Assert.True(Shipped.Maps.Sum(m => FurnitureKinds(m).Count()) >= 16);
    }

    [Fact]
    public void The_store_sells_enough_pieces_floors_and_wallpapers_for_money_and_diamonds()
    {
        Assert.True(Shipped.Items.Count(ItemRules.IsPiece) >= 100);
        Assert.True(Shipped.Items.Count(i => i.posType == PlacedObjPosType.Floor) >= 12);
        Assert.True(Shipped.Items.Count(i => i.posType == PlacedObjPosType.Wallpaper) >= 12);
        Assert.Contains(Shipped.Items, i => ItemRules.IsPiece(i) && i.currencyType == CurrencyType.Money);
        Assert.Contains(Shipped.Items, i => ItemRules.IsPiece(i) && i.currencyType == CurrencyType.Diamond);
    }

    // Furniture moves with the family, so the newest house must have room for what the earlier ones sold.
    [Fact]
    public void Each_house_has_floor_room_for_everything_sold_up_to_it()
    {
        foreach (var map in Shipped.Maps)
        {
            // Gathers one of each piece from this house and the earlier ones: for house 3, the
            // furniture kinds of houses 1, 2 and 3.
            var pieces = Shipped.Maps.Where(m => m.id <= map.id).SelectMany(FurnitureKinds).SelectMany(KindRules.ItemIds)
                .Select(id => Shipped.Items.Single(i => i.id == id)).ToList();
            var area = Shipped.Houses.Single(h => h.SceneId == map.id).RoomSaveDataList.Sum(r => r.RoomWidth * r.RoomHeight);
            // Only pieces that stand on the ground take up floor, each by its width times its
            // height. On 200 cells of floor they may cover at most 100.
            var standing = pieces.Where(i => i.posType == PlacedObjPosType.OnGround).Sum(i => i.width * i.height);
            // Half the floor stays free for walking and for the spots where the family uses the furniture.
            Assert.True(standing <= area / 2, $"house {map.id}: {standing} cells of furniture on {area} cells of floor");
        }
    }

    [Fact]
    public void The_starter_goods_are_cheap_house_one_pieces_a_new_player_can_buy()
    {
        // Relies on the first map being house 1, which the test of the four houses holds.
        var houseOne = Shipped.Maps[0].unlockKindIds!.SelectMany(k => KindRules.ItemIds(Shipped.Kinds.Single(x => x.id == k))).ToHashSet();
        var starters = Config.FixedGoodsIds.Select(id => Shipped.Items.Single(i => i.id == id)).ToList();
        Assert.All(starters, i => Assert.True(houseOne.Contains(i.id) && i.currencyType == CurrencyType.Money, $"item {i.id}"));
        // The prices are summed, so the starting money must pay for all starters together and not
        // just for any one of them.
        Assert.True(starters.Sum(i => i.costNum) <= Shipped.Global.money);
    }

    [Fact]
    public void There_are_thirty_levels_or_more() => Assert.True(Shipped.Levels.Count >= 30);

    [Theory]
    [InlineData(RoleCostumeType.Top)]
    [InlineData(RoleCostumeType.Bottom)]
    [InlineData(RoleCostumeType.Shoes)]
    [InlineData(RoleCostumeType.Glass)]
    [InlineData(RoleCostumeType.Bq)]
    [InlineData(RoleCostumeType.Hair)]
    [InlineData(RoleCostumeType.Face)]
    public void Every_body_part_has_six_or_more_costumes_some_free_and_some_for_sale(RoleCostumeType type)
    {
        var parts = Shipped.Costumes.Where(c => c.Type == type).ToList();
        Assert.True(parts.Count >= 6);
        // CurrencyType.None marks a costume that is free.
        Assert.Contains(parts, c => c.BuyType == CurrencyType.None);
        Assert.Contains(parts, c => c.BuyType != CurrencyType.None);
    }

    [Theory]
    [InlineData(Professional.It)]
    [InlineData(Professional.Art)]
    [InlineData(Professional.Cooking)]
    [InlineData(Professional.Star)]
    public void Every_profession_has_capped_uncapped_and_later_studies_and_a_ladder_with_furniture(Professional type)
    {
        var studies = Shipped.Studies.Where(s => s.ProType == type).ToList();
        Assert.True(studies.Count >= 6);
        // A LevelMax of -1 marks an uncapped study and a positive one a cap; a LevelCondition
        // above 1 marks a study that opens later.
        Assert.Contains(studies, s => s.LevelMax == -1);
        Assert.Contains(studies, s => s.LevelMax > 0);
        Assert.Contains(studies, s => s.LevelCondition > 1);
        var ladder = Shipped.Promotions.Where(p => p.Profession == type).ToList();
        Assert.True(ladder.Count >= 10);
        Assert.Contains(ladder, p => p.BuyContent != 0);
    }

    [Fact]
    public void Rewards_and_tasks_cover_every_counter()
    {
        Assert.True(Shipped.Diamonds.Count >= 3);
        Assert.Equal(21, Shipped.Days.Count);
        Assert.True(Shipped.Tasks.Count >= 40);
        // Both sides are distinct and sorted, so the test fails for a condition type without a
        // task and for a task whose type is not in the enum.
        Assert.Equal(Enum.GetValues<TaskConditionType>().Order(), Shipped.Tasks.Select(t => t.type).Distinct().Order());
    }

    /// <summary>
    /// Assert.Subset takes the larger set first: more shipped guides are fine, but a missing one of
    /// these ids fails.
    /// </summary>
    [Fact]
    public void The_guide_manager_finds_every_guide_it_triggers() =>
        Assert.Subset(Shipped.Guides.Select(g => g.id).ToHashSet(), new HashSet<int> { 100, 200, 201, 202, 300, 400, 500 });

    /// <summary>
    /// One item that is not a piece drops the whole kind. A kind without items passes All and is
    /// kept, and then fails the minimum of five pieces. Single throws for an unlocked kind or an
    /// item id that has no entry.
    /// </summary>
    private static IEnumerable<PlacementKindConfigItem> FurnitureKinds(MapConfigItem map) =>
        map.unlockKindIds!.Select(k => Shipped.Kinds.Single(x => x.id == k))
            .Where(k => KindRules.ItemIds(k).All(id => ItemRules.IsPiece(Shipped.Items.Single(i => i.id == id))));
}
