/*
 * Loads the shipped configuration tables through the game's static config manager, then asks the
 * lookup classes for answers that depend on that data. The constructor points the shared
 * GameContext at the shipped content folder before it empties and refills the manager, so each
 * test reads fresh tables, and Dispose empties the manager again. That state is static, so the
 * class sits in the "Game" collection, whose classes xUnit does not run in parallel with one
 * another.
 */
using Housewarm.Content.Tests.Validation;
using Housewarm.Engine.Resources;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests;

/// <summary>The game's own loader accepts the shipped tables and its lookups find what the screens ask for.</summary>
[Collection("Game")]
public sealed class GameLoadsShippedContentTests : IDisposable
{
    public GameLoadsShippedContentTests()
    {
        GameContext.Resources = new ResourceManager(new FileResourceProvider(ContentSet.ShippedRoot));
        GameConfigManager.instance.Clear();
        GameConfigManager.instance.InitConfig();
    }

    public void Dispose() => GameConfigManager.instance.Clear();

    [Fact]
    public void Every_table_loads()
    {
        Assert.Equal(14, GameConfigManager.instance.GetAllConfigData().Count);
        Assert.True(GameConfigManager.instance.IsAllConfigsLoaded());
    }

    [Fact]
    public void Lookups_answer_for_the_first_game()
    {
        Assert.Equal(1, LevelConfig.GetLevelByComfortValue(0));
        // An unreachable comfort value must land on the last entry of the list, so the table has
        // to end with its top level.
        Assert.Equal(LevelConfig.LevelConfigList[^1].id, LevelConfig.GetLevelByComfortValue(float.MaxValue));
        Assert.Equal(7, SevenDayConfig.SevenDayConfigData(3).Count);
        Assert.All(Config.FixedGoodsIds, id => Assert.NotNull(PlacementKindConfig.GetKindItemByPlacementId(id)));
        Assert.Equal(23, CostumeConfig.GetCostumeIdx(CostumeConfig.GetTypeList(RoleCostumeType.Hair)[0].ID));
        Assert.Equal(2, MapConfig.GetMapLevelConfig(2).id);
        // No result is compared here: the check is that none of the four lookups throws.
        Assert.All(Enumerable.Range(1, 4), n => MapConfig.GetMapLevelConfig(UnlockRoleConfig.GetUnLockMap(n)));
    }

    [Theory]
    [InlineData(Professional.It)]
    [InlineData(Professional.Art)]
    [InlineData(Professional.Cooking)]
    [InlineData(Professional.Star)]
    public void Every_profession_has_a_work_suit_and_a_first_and_last_rung(Professional type)
    {
        Assert.NotEmpty(ProfessionActionConfig.ProfessionSuitDic[type]);
        Assert.NotNull(ProfessionalConfig.GetPromotionConfig(type, 1));
        // Rungs count from 1, so count + 1 is the first one past the top: with five rungs this
        // asks for the sixth and expects null.
        Assert.Null(ProfessionalConfig.GetPromotionConfig(type, ProfessionalConfig.PromotionConfigList.Count(p => p.Profession == type) + 1));
    }

    [Fact]
    public void Every_text_the_data_uses_is_in_the_loaded_text_table()
    {
        var shipped = ContentSet.Load(ContentSet.ShippedRoot);
        // The key doubles as the failure message, so a missing text is named.
        Assert.All(TextRules.UsedTexts(shipped).Select(u => u.Text!).Distinct(), key => Assert.True(TextDataConfig.TextDic.ContainsKey(key), key));
    }
}
