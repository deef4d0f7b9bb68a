using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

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
        Errand.Tap(script, at!.Value, random);

        var still = new CameraStill(engine);
        yield return new Until("the store view over still shelves", () => Errand.Showing(UIConst.StoreView) && still.Holds());
        if (GlobalSaveData.instance.Data.LeftRefreshStoreTime <= 0 && random.Next(2) == 0
            && UiTargets.Find(engine, "RefreshCorner/BtnRefresh") is { } refresh)
        {
            // A free refresh brings new goods onto the emptied shelves.
            Note("refreshed the shelves");
            Errand.Tap(script, refresh, random);
            yield return new Until("the new goods", () => GlobalSaveData.instance.Data.LeftRefreshStoreTime > 0);
            StoreChecks.Selection(e => log.Fault(Name, e));
        }

        for (var trips = random.Next(1, 4); trips > 0; trips--)
        {
            var cheap = random.Next(100) >= WindowShopping;
            var looked = 0;
            yield return new Until("a sample on a shelf", () => (at = Shelves.Sample(engine, random, cheap, out shelf)) is not null || ++looked > LookFrames);
            if (at is null)
            {
                Note("nothing to buy");
                break;
            }

            var item = shelf!.PlacementConfig!;
            Errand.Tap(script, at!.Value, random);
            yield return new Until("the goods detail", () => (at = UiTargets.Find(engine, "PopupGoodsDetail/Body/BtnBuy")) is not null);
            if (random.Next(100) < PutBack)
            {
                Note("put back");
                script.PressKey(Key.Escape).Hold(10);
                yield return new Until("the detail closing", () => !Errand.Showing(UIConst.PopupGoodsDetail));
                continue;
            }

            var before = Shelves.Purse(item);
            var price = StorePrices.GetCostPrice(item);
            Errand.Tap(script, at!.Value, random);
            yield return new Until("the purchase or the money offer", () => Errand.Showing(UIConst.PopupBuyGoodsResult) || Errand.Showing(UIConst.ADVert) || !Errand.Showing(UIConst.PopupGoodsDetail));
            if (Errand.Showing(UIConst.PopupBuyGoodsResult))
            {
                Note("bought");
                StoreChecks.Purchase(item, before - price, shelf, e => log.Fault(Name, e));
                yield return new Until("the result's OK", () => (at = UiTargets.Find(engine, "PopupBuyGoodsResult/Body/BtnOk")) is not null);
                Errand.Tap(script, at!.Value, random);
            }
            else
            {
                // Short of money: the offer of a video, declined, then the detail put back.
                Note("short of money");
                script.PressKey(Key.Escape).Hold(10).PressKey(Key.Escape).Hold(10);
            }

            yield return new Until("the store view alone again", () => Errand.Showing(UIConst.StoreView) && !AnyPopup());
        }

        yield return new Until("the store's exit", () => (at = UiTargets.Find(engine, "StoreView/ExitBar/BtnExit")) is not null);
        Errand.Tap(script, at!.Value, random);
        yield return new Until("the main view", () => Errand.Showing(UIConst.MainView));
    }

    private static bool AnyPopup() =>
        Errand.Showing(UIConst.PopupGoodsDetail) || Errand.Showing(UIConst.PopupBuyGoodsResult) || Errand.Showing(UIConst.ADVert);
}
