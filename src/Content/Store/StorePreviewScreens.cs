using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Store;

/// <summary>Opens the preview's screens as the game would: the store view on entry, then a tap's detail popup or a purchase's result.</summary>
internal static class StorePreviewScreens
{
    public static void Open(StoreManager store, StorePreviewScene.Screen screen)
    {
        ScreenLink.Open(UIConst.StoreView);
        store.SetEnable(true);
        var goods = store.GoodsPositions.Select(p => p.PlacementConfig).FirstOrDefault(p => p is not null);
        if (goods is null)
        {
            return;
        }

        switch (screen)
        {
            case StorePreviewScene.Screen.GoodsDetail:
                ScreenLink.Open(UIConst.PopupGoodsDetail, goods);
                break;
            case StorePreviewScene.Screen.BuyResult:
                // Bought the way the player buys: through the detail popup's button.
                ScreenLink.Open(UIConst.PopupGoodsDetail, goods);
                UIManager.GetInstance().GetView<PopupGoodsDetail>(UIConst.PopupGoodsDetail)?.OnBuyGoods();
                break;
        }
    }
}
