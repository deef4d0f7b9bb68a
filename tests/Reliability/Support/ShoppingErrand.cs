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
/// shelves, one to three samples tapped through the camera, each bought or put back in its detail popup,
/// then the exit. Mostly goods the player can pay for, now and then one it cannot (the money offer opens).
/// </summary>
internal static class ShoppingErrand
{
    public const string Name = "shopping";

    // Out of 100: how often the player looks at something it cannot pay for, and how often it leaves a detail unbought.
    private const int WindowShopping = 10;
    private const int PutBack = 15;

    /// <summary>
    /// Built when the player sets out from the main view; every choice comes from <paramref name="random"/>, and
    /// <paramref name="note"/> hears what happened at each sample ("bought", "short of money", "put back").
    /// </summary>
    public static Errand Start(GameEngine engine, ScriptedInputSource script, Random random, Action<string> note) =>
        new(Name, Steps(engine, script, random, note));

    private static IEnumerable<Until> Steps(GameEngine engine, ScriptedInputSource script, Random random, Action<string> note)
    {
        Vector2? at = null;
        yield return new Until("the store button", () => (at = UiTargets.Find(engine, "BottomButtons/ShopBtn")) is not null);
        Tap(script, at!.Value, random);

        var still = new CameraStill(engine);
        yield return new Until("the store view over still shelves", () => Showing(UIConst.StoreView) && still.Holds());
        for (var trips = random.Next(1, 4); trips > 0; trips--)
        {
            var cheap = random.Next(100) >= WindowShopping;
            yield return new Until("a sample on a shelf", () => (at = Sample(engine, random, cheap)) is not null, 30);
            Tap(script, at!.Value, random);
            yield return new Until("the goods detail", () => (at = UiTargets.Find(engine, "PopupGoodsDetail/Body/BtnBuy")) is not null);
            if (random.Next(100) < PutBack)
            {
                note("put back");
                script.PressKey(Key.Escape).Hold(10);
                yield return new Until("the detail closing", () => !Showing(UIConst.PopupGoodsDetail));
                continue;
            }

            Tap(script, at!.Value, random);
            yield return new Until("the purchase or the money offer", () => Showing(UIConst.PopupBuyGoodsResult) || Showing(UIConst.ADVert) || !Showing(UIConst.PopupGoodsDetail));
            if (Showing(UIConst.PopupBuyGoodsResult))
            {
                note("bought");
                yield return new Until("the result's OK", () => (at = UiTargets.Find(engine, "PopupBuyGoodsResult/Body/BtnOk")) is not null);
                Tap(script, at!.Value, random);
            }
            else
            {
                // Short of money: the offer of a video, declined, then the detail put back.
                note("short of money");
                script.PressKey(Key.Escape).Hold(10).PressKey(Key.Escape).Hold(10);
            }

            yield return new Until("the store view alone again", () => Showing(UIConst.StoreView) && !AnyPopup());
        }

        yield return new Until("the store's exit", () => (at = UiTargets.Find(engine, "StoreView/ExitBar/BtnExit")) is not null);
        Tap(script, at!.Value, random);
        yield return new Until("the main view", () => Showing(UIConst.MainView));
    }

    /// <summary>A random sample on the shelves that can be seen and tapped, one the player can pay for when <paramref name="cheap"/>.</summary>
    private static Vector2? Sample(GameEngine engine, Random random, bool cheap)
    {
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
                return at;
            }
        }

        return null;
    }

    private static bool Affordable(PlacedObjConfigItem item)
    {
        var purse = GlobalSaveData.instance.Data;
        var price = StorePrices.GetCostPrice(item);
        return item.currencyType == CurrencyType.Diamond ? purse.diamond >= price : purse.money >= price;
    }

    private static bool AnyPopup() =>
        Showing(UIConst.PopupGoodsDetail) || Showing(UIConst.PopupBuyGoodsResult) || Showing(UIConst.ADVert);

    private static bool Showing(string view) => UIManager.GetInstance().InShow(view);

    private static void Tap(ScriptedInputSource script, Vector2 at, Random random) => script.Click(at).Hold(random.Next(5, 15));
}
