/*
 * Checks how ObjectPoolManager sizes its pools, hands cells out and takes them back. The
 * constructor registers a factory for each template path, since InitObjectPools fills the pools
 * from those templates. Tests that depend on pool sizes also set OwnedPlacementIds before that
 * call, because the number of owned ids decides two of the sizes.
 */
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.framework.pool;

[Collection("Game")]
public sealed class ObjectPoolManagerTests : IDisposable
{
    private readonly GameWorld _world = new();

    public ObjectPoolManagerTests()
    {
        foreach (var path in ObjectPoolManager.TemplatePaths)
        {
            // Names the template after the last path segment. With no slash LastIndexOf gives -1,
            // so the range starts at 0 and keeps the whole path.
            GameContext.Resources.Register(path, () => new GameObject(path[(path.LastIndexOf('/') + 1)..]));
        }
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The page count equals the owned count divided by 8, rounded up: 17 gives 3 and 16 gives 2.
    /// The item pool holds one cell per owned id.
    /// </summary>
    [Theory]
    [InlineData(17, 3, 17)]
    [InlineData(16, 2, 16)]
    [InlineData(0, 0, 0)]
    public void Pools_are_sized_by_the_owned_items_and_fixed_for_the_profession_cells(int owned, int pages, int items)
    {
        var ids = GlobalSaveData.instance.Data.OwnedPlacementIds;
        ids.Clear();
        ids.AddRange(Enumerable.Range(1, owned));
        var pools = ObjectPoolManager.GetInstance();

        pools.InitObjectPools();

        Assert.True(pools.IsInitDone);
        // The expected sizes follow the numeric order of the enum, with TotalCount left out, so
        // reordering its members breaks this comparison.
        Assert.Equal(
            [pages, items, 50, 10],
            Enum.GetValues<ObjectPoolType>().Where(t => t != ObjectPoolType.TotalCount).Select(pools.Count));
        Assert.All(pools.transform.Children, c => Assert.False(c.gameObject.activeSelf));
    }

    [Fact]
    public void An_empty_pool_makes_a_cell_and_keeps_it_once_given_back()
    {
        // With nothing owned the item pool starts empty, which forces the first request to make a
        // cell.
        GlobalSaveData.instance.Data.OwnedPlacementIds.Clear();
        var pools = ObjectPoolManager.GetInstance();
        pools.InitObjectPools();
        var list = _world.Engine.CreateObject("List");

        var cell = pools.GetGameObjectByType(ObjectPoolType.PlacementViewPlacementItem);
        Assert.True(cell.activeSelf);
        // Moves the cell away from the pool first, so the parent check below shows that
        // CollectObject brings it back.
        cell.transform.SetParent(list.transform, false);
        pools.CollectObject(ObjectPoolType.PlacementViewPlacementItem, cell);

        Assert.Equal(1, pools.Count(ObjectPoolType.PlacementViewPlacementItem));
        Assert.Same(pools.transform, cell.transform.parent);
        Assert.False(cell.activeSelf);
        Assert.Same(cell, pools.GetGameObjectByType(ObjectPoolType.PlacementViewPlacementItem));
    }

    [Fact]
    public void Cells_come_out_oldest_first()
    {
        GlobalSaveData.instance.Data.OwnedPlacementIds.Clear();
        GlobalSaveData.instance.Data.OwnedPlacementIds.AddRange([1, 2]);
        var pools = ObjectPoolManager.GetInstance();
        pools.InitObjectPools();
        var first = pools.GetGameObjectByType(ObjectPoolType.PlacementViewPlacementItem);
        var second = pools.GetGameObjectByType(ObjectPoolType.PlacementViewPlacementItem);
        // Both cells are out, so the pool is empty here. Returning the second one first makes it
        // the oldest; a last-in, first-out pool would hand back the first one instead.
        pools.CollectObject(ObjectPoolType.PlacementViewPlacementItem, second);
        pools.CollectObject(ObjectPoolType.PlacementViewPlacementItem, first);

        Assert.Same(second, pools.GetGameObjectByType(ObjectPoolType.PlacementViewPlacementItem));
    }

    [Fact]
    public void Missing_cell_templates_are_named_in_one_warning_and_leave_their_pools_empty()
    {
        // A second world is used so that the templates registered by the constructor do not count,
        // leaving just the one registered here.
        using var world = new GameWorld();
        var present = ObjectPoolManager.TemplatePaths[2];
        GameContext.Resources.Register(present, () => new GameObject("PartyItem"));
        using var log = Log.Capture();

        ObjectPoolManager.GetInstance().InitObjectPools();

        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        // The missing paths are joined in the order of TemplatePaths, in a single message.
        Assert.Equal("列表格子模板缺失: " + string.Join(", ", ObjectPoolManager.TemplatePaths.Where(p => p != present)), warning);
        Assert.Equal(50, ObjectPoolManager.GetInstance().Count(ObjectPoolType.ProfessionViewPartyItem));
        Assert.Equal(0, ObjectPoolManager.GetInstance().Count(ObjectPoolType.ProfessionViewFurnitureItem));
        // Missing templates do not stop initialisation from being marked as done.
        Assert.True(ObjectPoolManager.GetInstance().IsInitDone);
    }

    [Fact]
    public void With_every_template_there_the_pools_fill_without_a_warning()
    {
        using var log = Log.Capture();

        ObjectPoolManager.GetInstance().InitObjectPools();

        Assert.Empty(log.Messages(LogLevel.Warning));
    }
}
