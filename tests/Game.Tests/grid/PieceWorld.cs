using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

/// <summary>A headless game with the grid test items and fixture models, for tests that make pieces.</summary>
internal sealed class PieceWorld : IDisposable
{
    public PieceWorld()
    {
        Game = GridTestConfig.NewWorld();
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public static PlacedObjConfigItem Item(int id) => PlacedObjConfig.GetPlacedConfigById(id);

    /// <summary>The full fixture layout under the item's model name, for tests to vary with <c>with</c>.</summary>
    public static ModelLayout Layout(int id) => new(Item(id).prefabName!);

    /// <summary>Registers <paramref name="layout"/> under the item's model name and makes a piece of it.</summary>
    public PlacedObj Make(int itemId, ModelLayout? layout = null, Vector2Int? origin = null, Vector3 worldPos = default,
        Dir dir = Dir.Down, GridType gridType = GridType.OnXZ)
    {
        var item = Item(itemId);
        ModelFixtures.Register(layout ?? new ModelLayout(item.prefabName!));
        return PlacedObj.Create(item, origin ?? Vector2Int.zero, worldPos, dir, gridType);
    }

    public void Dispose() => Game.Dispose();
}
