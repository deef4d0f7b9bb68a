using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A shopping trip as a player makes it: the main view's store button, a wait for the camera to reach the
/// shelves, a free refresh now and then, one to three samples tapped through the camera, each bought or put
/// back in its detail popup, then the exit. Mostly goods the player can pay for, now and then one it cannot (the money offer opens).
/// </summary>
internal static class ShoppingErrand
{
    public const string Name = "shopping";

    // Out of 100: how often the player looks at something it cannot pay for, and how often it leaves a detail unbought.
    private const int WindowShopping = 10;
    private const int PutBack = 15;

    // How long the player looks over the shelves for something it wants before it leaves.
    private const int LookFrames = 30;

    /// <summary>
    /// Built when the player sets out from the main view; every choice comes from <paramref name="random"/>, and
    /// <paramref name="log"/> hears what happened at each sample ("bought", "short of money", "put back") and
    /// whether a purchase charged its price and emptied its shelf.
    /// </summary>
    public static Errand Start(GameEngine engine, ScriptedInputSource script, Random random, ErrandLog log) =>
        new(Name, Steps(engine, script, random, log));

    private static IEnumerable<Until> Steps(GameEngine engine, ScriptedInputSource script, Random random, ErrandLog log)
    {
        void Note(string what) => log.Note(Name, what);
        GoodsPosItem? shelf = null;
        Vector2? at = null;
        yield return new Until("the store button", () => (at = UiTargets.Find(engine, "BottomButtons/ShopBtn")) is not null);
        Tap(script, at!.Value, random);

        var still = new CameraStill(engine);
        yield return new Until("the store view over still shelves", () => Showing(UIConst.StoreView) && still.Holds());
        if (GlobalSaveData.instance.Data.LeftRefreshStoreTime <= 0 && random.Next(2) == 0
            && UiTargets.Find(engine, "RefreshCorner/BtnRefresh") is { } refresh)
        {
            // A free refresh brings new goods onto the emptied shelves.
            Note("refreshed the shelves");
            Tap(script, refresh, random);
            yield return new Until("the new goods", () => GlobalSaveData.instance.Data.LeftRefreshStoreTime > 0);
            CheckShelves(e => log.Fault(Name, e));
        }

        for (var trips = random.Next(1, 4); trips > 0; trips--)
        {
            var cheap = random.Next(100) >= WindowShopping;
            var looked = 0;
            yield return new Until("a sample on a shelf", () => (at = Sample(engine, random, cheap, out shelf)) is not null || ++looked > LookFrames);
            if (at is null)
            {
                Note("nothing to buy");
                break;
            }

            var item = shelf!.PlacementConfig!;
            Tap(script, at!.Value, random);
            yield return new Until("the goods detail", () => (at = UiTargets.Find(engine, "PopupGoodsDetail/Body/BtnBuy")) is not null);
            if (random.Next(100) < PutBack)
            {
                Note("put back");
                script.PressKey(Key.Escape).Hold(10);
                yield return new Until("the detail closing", () => !Showing(UIConst.PopupGoodsDetail));
                continue;
            }

            var before = Purse(item);
            var price = StorePrices.GetCostPrice(item);
            Tap(script, at!.Value, random);
            yield return new Until("the purchase or the money offer", () => Showing(UIConst.PopupBuyGoodsResult) || Showing(UIConst.ADVert) || !Showing(UIConst.PopupGoodsDetail));
            if (Showing(UIConst.PopupBuyGoodsResult))
            {
                Note("bought");
                CheckPurchase(item, before - price, shelf, e => log.Fault(Name, e));
                yield return new Until("the result's OK", () => (at = UiTargets.Find(engine, "PopupBuyGoodsResult/Body/BtnOk")) is not null);
                Tap(script, at!.Value, random);
            }
            else
            {
                // Short of money: the offer of a video, declined, then the detail put back.
                Note("short of money");
                script.PressKey(Key.Escape).Hold(10).PressKey(Key.Escape).Hold(10);
            }

            yield return new Until("the store view alone again", () => Showing(UIConst.StoreView) && !AnyPopup());
        }

        yield return new Until("the store's exit", () => (at = UiTargets.Find(engine, "StoreView/ExitBar/BtnExit")) is not null);
        Tap(script, at!.Value, random);
        yield return new Until("the main view", () => Showing(UIConst.MainView));
    }

    // The store stops the clock, so no income arrives between paying and looking.
    private static void CheckPurchase(PlacedObjConfigItem item, float expected, GoodsPosItem shelf, Action<string> fault)
    {
        if (MathF.Abs(Purse(item) - expected) > 0.01f)
        {
            fault($"buying {item.id} left {Purse(item)} {item.currencyType}, not {expected}");
        }

        if (!GlobalSaveData.instance.Data.OwnedPlacementIds.Contains(item.id))
        {
            fault($"{item.id} was bought but is not owned");
        }

        if (shelf.PlacementConfig is not null)
        {
            fault($"{item.id} was bought but its shelf still offers {shelf.PlacementConfig.id}");
        }
    }

    // A fresh selection offers only what the player lacks, each piece once.
    private static void CheckShelves(Action<string> fault)
    {
        var offered = StoreManager.GetInstance().GoodsPositions.Select(p => p.PlacementConfig).OfType<PlacedObjConfigItem>().Select(i => i.id).ToList();
        var owned = GlobalSaveData.instance.Data.OwnedPlacementIds;
        foreach (var id in offered.Where(owned.Contains))
        {
            fault($"the refreshed shelves offer {id}, which the player owns");
        }

        foreach (var id in offered.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key))
        {
            fault($"the refreshed shelves offer {id} twice");
        }
    }

    /// <summary>A random sample on the shelves that can be seen and tapped, one the player can pay for when <paramref name="cheap"/>.</summary>
    private static Vector2? Sample(GameEngine engine, Random random, bool cheap, out GoodsPosItem? shelf)
    {
        shelf = null;
        if (!StoreManager.HasInstance())
        {
            return null;
        }

        var store = StoreManager.GetInstance();
        var goods = store.GoodsPositions.Where(p => p.PlacementConfig is { } item && (!cheap || Affordable(item))).ToList();
        while (goods.Count > 0)
        {
            var position = goods[random.Next(goods.Count)];
            goods.Remove(position);
            if (position.placementPos?.gameObject.GetComponentsInChildren<PlacedObj>().FirstOrDefault() is { } sample
                && WorldTargets.PointOn(engine, sample, store.mouseColliderLayerMask) is { } at)
            {
                shelf = position;
                return at;
            }
        }

        return null;
    }

    private static bool Affordable(PlacedObjConfigItem item) => Purse(item) >= StorePrices.GetCostPrice(item);

    // The player's balance in the item's currency.
    private static float Purse(PlacedObjConfigItem item) =>
        item.currencyType == CurrencyType.Diamond ? GlobalSaveData.instance.Data.diamond : GlobalSaveData.instance.Data.money;

    private static bool AnyPopup() =>
        Showing(UIConst.PopupGoodsDetail) || Showing(UIConst.PopupBuyGoodsResult) || Showing(UIConst.ADVert);

    private static bool Showing(string view) => UIManager.GetInstance().InShow(view);

    private static void Tap(ScriptedInputSource script, Vector2 at, Random random) => script.Click(at).Hold(random.Next(5, 15));
}
