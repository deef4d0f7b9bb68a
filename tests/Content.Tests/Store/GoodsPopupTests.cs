/*
 * Drives the goods detail popup and the purchase result popup in a StoreScreensWorld, which
 * supplies the save, the UI manager and a way to let time pass. A purchase test picks an unowned
 * item, sets the balance around its price, opens the popup through Detail and buys by the button's
 * click or by OnBuyGoods. The effects are then read from the save, from the popups in show and
 * from their widgets. The balance has to be set before Detail, and a Step has to follow a purchase
 * before the result popup is read.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Tests.Store;

[Collection("Store")]
public sealed class GoodsPopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates and disposes one world per test, so a test sets the balance and cool-down it
    /// needs itself.
    /// </summary>
    private readonly StoreScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Buying_a_money_item_with_exactly_enough_leaves_nothing_and_celebrates_with_a_portrait()
    {
        var item = StoreScreensWorld.Unowned(CurrencyType.Money);
        // This is the boundary case: a balance equal to the price must still buy and end at 0.
        _world.Save.money = item.costNum;
        var recomputed = 0;
        // Subscribed before the popup opens, so the single event expected below covers opening,
        // buying and the step together.
        var sub = EventManager.OnUpdateAllPropertyValue.Subscribe(() => recomputed++);
        var detail = _world.Detail(item);

        detail.btnBuy!.onClick.Invoke();
        _world.Step(1);
        sub.Release();

        Assert.Equal(0, _world.Save.money);
        Assert.True(GlobalSaveData.instance.IsOwnedHave(item.id));
        Assert.False(_world.Ui.InShow(UIConst.PopupGoodsDetail));
        Assert.True(_world.Ui.InShow(UIConst.PopupBuyGoodsResult));
        Assert.Equal(1, recomputed);
        var result = _world.Ui.GetView<PopupBuyGoodsResult>(UIConst.PopupBuyGoodsResult)!;
        var studio = RawImagManager.GetInstance()!;
        Assert.Same(studio.goodsRenderTexture, result.imgGoodsModel!.texture);
        // The model in the studio must be the item just bought, since the popup's image only shows
        // the studio's render texture.
        Assert.Equal(item.id, studio.goodsRoot!.GetChild(0).GetComponent<Game.grid.PlacedObj>()!.ConfigItem.id);
        Assert.True(studio.RenderCamera!.gameObject.activeSelf);
    }

    [Fact]
    public void Closing_the_result_switches_the_portrait_camera_off()
    {
        var item = StoreScreensWorld.Unowned(CurrencyType.Money);
        _world.Save.money = item.costNum;
        _world.Detail(item).OnBuyGoods();
        _world.Step(1);

        _world.Ui.GetView<PopupBuyGoodsResult>(UIConst.PopupBuyGoodsResult)!.btnClose!.onClick.Invoke();
        _world.Step(1);

        // The purchase switched this camera on, as the test above shows, so closing has to be what
        // switches it off.
        Assert.False(RawImagManager.GetInstance()!.RenderCamera!.gameObject.activeSelf);
    }

    [Fact]
    public void Short_of_money_with_the_video_offer_ready_the_button_stays_live_and_leads_to_the_offer()
    {
        var item = StoreScreensWorld.Unowned(CurrencyType.Money);
        // One below the price is the largest balance that cannot pay.
        _world.Save.money = item.costNum - 1;
        // At 0 no cool-down is left and the offer is ready; at 40, as in the next test, a short
        // balance greys the button.
        TimeManager.GetInstance().badmoneyAdTime = 0;
        var detail = _world.Detail(item);
        // Capturing starts after the popup is open, so only what OnBuyGoods logs can satisfy the
        // check below.
        using var log = Log.Capture();

        Assert.True(detail.btnBuy!.interactable);
        Assert.Null(detail.btnBuy.targetGraphic!.material);
        detail.OnBuyGoods();

        // The offer is observed through its log entry; the balance, the ownership and the open
        // popup must stay as they were.
        Assert.True(log.Contains(LogLevel.Info, UIConst.ADVert));
        Assert.Equal(item.costNum - 1, _world.Save.money);
        Assert.False(GlobalSaveData.instance.IsOwnedHave(item.id));
        Assert.True(_world.Ui.InShow(UIConst.PopupGoodsDetail));
    }

    [Fact]
    public void While_the_video_offer_cools_down_a_short_balance_greys_the_button_until_money_arrives()
    {
        var item = StoreScreensWorld.Unowned(CurrencyType.Money);
        _world.Save.money = 0;
        TimeManager.GetInstance().badmoneyAdTime = 40;
        var detail = _world.Detail(item);

        Assert.False(detail.btnBuy!.interactable);
        Assert.Equal(UiMaterial.Grey, detail.btnBuy.targetGraphic!.material);

        // The popup is already open and nothing else is called before the checks below, so it has
        // to follow the balance by itself.
        GlobalSaveData.instance.AddMoney(item.costNum, false);

        Assert.True(detail.btnBuy.interactable);
        Assert.Null(detail.btnBuy.targetGraphic.material);
    }

    [Fact]
    public void Short_of_diamonds_the_button_is_grey_and_buying_does_nothing()
    {
        var item = StoreScreensWorld.Unowned(CurrencyType.Diamond);
        _world.Save.diamond = item.costNum - 1;
        var detail = _world.Detail(item);

        // Called directly, past the disabled button, to show that the handler itself refuses the
        // purchase.
        detail.OnBuyGoods();

        Assert.False(detail.btnBuy!.interactable);
        Assert.Equal(UiMaterial.Grey, detail.btnBuy.targetGraphic!.material);
        Assert.Equal(item.costNum - 1, _world.Save.diamond);
        Assert.False(GlobalSaveData.instance.IsOwnedHave(item.id));
    }

    [Fact]
    public void The_detail_shows_the_item_its_collection_the_owned_share_the_comfort_and_the_exact_price()
    {
        // A piece whose model, and so whose icon, is drawn.
        var item = PlacedObjConfig.PlacedObjConfigsDic.Values.First(i => i.currencyType == CurrencyType.Money
            && i.posType == PlacedObjPosType.OnGround && GoodsInfoPopup.GoodsIcon(i) is not null);
        var kind = PlacementKindConfig.GetKindItemByPlacementId(item.id)!;
        var text = TextManager.instance;

        var detail = _world.Detail(item);

        Assert.Equal(text.GetText(item.name!), detail.txtGoodsName!.text);
        Assert.Equal("#" + text.GetText(kind.name!) + text.GetText("套装") + "#", detail.txtKindName!.text);
        Assert.Equal(text.GetText(kind.des!), detail.txtGoodsDes!.text);
        var owned = GlobalSaveData.instance.GetOwnedPlacementCountByKindId(kind.id);
        // With two of six pieces owned this reads 2/6, and the bar's maximum is the same total.
        Assert.Equal($"{owned}/{kind.GetTotalItemCount()}", detail.txtOwnedNum!.text);
        Assert.Equal(kind.GetTotalItemCount(), detail.proCurOwned!.maxValue);
        // The expected text comes from the store's own price rules, so this checks that the popup
        // uses them and not what the price is.
        Assert.Equal(Game.economy.store.StorePrices.Format(Game.economy.store.StorePrices.GetCostPrice(item)), detail.txtCostNum!.text);
        Assert.NotNull(detail.imgGoodsIcon!.sprite);
        Assert.Same(UiTheme.Default.Icon(UiIcon.Money), detail.imgCurrencyIcon!.sprite);
        // The label's parent is the whole comfort line, which must be hidden for a value of 0 or
        // less.
        Assert.Equal(item.comfortValue > 0, detail.txtComfortValue!.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void Buying_the_last_missing_piece_of_a_collection_fills_the_results_bar()
    {
        var item = StoreScreensWorld.Unowned(CurrencyType.Money);
        var kind = PlacementKindConfig.GetKindItemByPlacementId(item.id)!;
        // Grants the other pieces of the kind, so the purchase completes it: with six pieces, from
        // 5/6 to 6/6.
        foreach (var id in PlacementKindConfig.PlacementIdsInKindDic[kind.id].Where(id => id != item.id))
        {
            GlobalSaveData.instance.AddtPlacement(id);
        }

        _world.Save.money = item.costNum;
        _world.Detail(item).OnBuyGoods();
        _world.Step(1);

        var result = _world.Ui.GetView<PopupBuyGoodsResult>(UIConst.PopupBuyGoodsResult)!;
        var total = kind.GetTotalItemCount();
        Assert.Equal($"{total}/{total}", result.txtOwnedNum!.text);
        // A normalized value of 1 means the bar stands at its maximum.
        Assert.Equal(1f, result.proCurOwned!.normalizedValue);
        Assert.Equal(TextManager.instance.GetText(kind.name!) + TextManager.instance.GetText("套装"), result.txtKindName!.text);
    }

    [Fact]
    public void A_popup_opened_with_anything_but_an_item_is_refused_and_logged()
    {
        // Capturing has to start before ShowUI, or an error logged while opening would be missed.
        using var log = Log.Capture();

        _world.Ui.ShowUI(UIConst.PopupGoodsDetail, "not an item");
        _world.Step(0.5);

        Assert.True(log.Contains(LogLevel.Error, "PopupGoodsDetail is opened with a String, not a goods item"));
        // The view itself must still exist; being refused means that its ConfigItem stays null.
        Assert.Null(_world.Ui.GetView<PopupGoodsDetail>(UIConst.PopupGoodsDetail)!.ConfigItem);
    }
}
