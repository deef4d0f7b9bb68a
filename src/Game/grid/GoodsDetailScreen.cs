using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// Opens the goods detail popup for an item, for the store tutorial's tap on a sample. The UI manager
/// registers itself on <see cref="GoodsDetailScreen.Current"/> at start-up; until then the request is logged and dropped.
/// </summary>
public interface IGoodsDetailScreen
{
    void ShowGoodsDetail(PlacedObjConfigItem item);
}

public static class GoodsDetailScreen
{
    public static IGoodsDetailScreen Current { get; set; } = new NoGoodsDetailScreen();

    private sealed class NoGoodsDetailScreen : IGoodsDetailScreen
    {
        public void ShowGoodsDetail(PlacedObjConfigItem item) =>
            Log.Info($"No UI manager yet: {UIConst.PopupGoodsDetail} is not shown for item {item.id}");
    }
}
