/*
 * Drives the money and diamond popups through a ProgressWorld and checks what reaches
 * GlobalSaveData. A typical test sets balances and income, opens a popup through a helper that
 * builds the widgets it needs, then presses a button or calls the handler directly. Rewards tied
 * to a video arrive only when the test calls Videos.Reward, so the state between request and
 * confirmation can be checked. Saved data, configs and managers are reached through shared
 * instances, which is why balances, config text and random seeds have to be set before a popup is
 * shown.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.progress;

/// <summary>Offline earnings, double income, diamond packs and the free-money offer: what each pays, when, and only once.</summary>
[Collection("Game")]
public sealed class RewardPopupTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so a case gets its own world and Dispose
    /// tears it down before the next one. The shared "Game" collection keeps these classes from
    /// running in parallel over the same static instances.
    /// </summary>
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The offer is min(minutes, 360) * income * 0.2: 400 minutes at income 10 count as 360 and
    /// give 720, the same as exactly 360, while 30 minutes give 60. Zero income must yield 0.
    /// </summary>
    [Theory]
    [InlineData(400, 10f, 720f)] // capped at six hours
    [InlineData(360, 10f, 720f)]
    [InlineData(30, 10f, 60f)]
    [InlineData(30, 0f, 0f)]
    public void Offline_earnings_are_income_times_minutes_away_up_to_six_hours_times_a_fifth(int minutes, float income, float offered)
    {
        var popup = OpenOffline(minutes, income, diamonds: 0);
        Assert.Equal(offered, popup.money, 3);
        Assert.Equal(offered.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.txtMoney!.text);
    }

    /// <summary>
    /// Both presses request a video, yet the balance stays 0 until a confirmation arrives. The
    /// first confirmation pays 2 * 720 = 1440 and closes the popup; the second must add nothing,
    /// otherwise the balance would read 2880.
    /// </summary>
    [Fact]
    public void Doubling_pays_only_once_the_video_is_confirmed_and_only_once()
    {
        var popup = OpenOffline(400, 10f, diamonds: 0);
        popup.btnDouble!.Press();
        popup.btnDouble.Press();
        Assert.Equal(0f, GlobalSaveData.instance.GetMoney());
        Assert.True(popup.InShow);

        _world.Videos.Reward();
        _world.Videos.Reward();
        Assert.Equal((1440f, false), (GlobalSaveData.instance.GetMoney(), popup.InShow));
        Assert.Equal([AdType.OfflineDoule, AdType.OfflineDoule], _world.Videos.Requested);
    }

    /// <summary>
    /// The price is inclusive: exactly 100 diamonds is enough and leaves 0, 250 leaves 150. The
    /// payout is 3 * 720 = 2160.
    /// </summary>
    [Theory]
    [InlineData(100f, true, 2160f, 0f)]
    [InlineData(250f, true, 2160f, 150f)]
    [InlineData(99f, false, 0f, 99f)]
    public void Tripling_costs_100_diamonds_and_is_offered_only_to_a_player_who_has_them(float diamonds, bool offered, float money, float left)
    {
        var popup = OpenOffline(400, 10f, diamonds);
        Assert.Equal(offered, popup.btnTriple!.interactable);
        // Calling the handler directly bypasses the button's interactable flag, so the 99-diamond
        // case proves that OnTriple itself refuses and leaves both balances as they were.
        popup.OnTriple();
        Assert.Equal((money, left), (GlobalSaveData.instance.GetMoney(), GlobalSaveData.instance.GetDiamond()));
    }

    /// <summary>
    /// The player holds 500 diamonds, enough to triple, so unchanged balances show that closing
    /// neither spends diamonds nor pays the plain 720 on offer.
    /// </summary>
    [Fact]
    public void Closing_the_offline_popup_pays_nothing()
    {
        var popup = OpenOffline(400, 10f, diamonds: 500);
        popup.btnClose!.Press();
        Assert.Equal((0f, 500f, false), (GlobalSaveData.instance.GetMoney(), GlobalSaveData.instance.GetDiamond(), popup.InShow));
    }

    [Fact]
    public void Six_double_income_videos_bank_at_most_an_hour_and_then_only_the_collect_button_shows()
    {
        var popup = OpenDouble();
        // Starting at 3300 seconds leaves only 300 before the one-hour cap, so the videos run into
        // the limit on banked time as well as the limit on their number.
        DouleIncomeSaveData.instance.AddDoubleTime(3_300);
        for (var i = 0; i < 7; i++)
        {
            popup.OnWatch();
            // A confirmation is sent only if this pass really requested a video. On the seventh
            // pass i is 6 and the count is still 6, so no reward is raised for a request that was
            // refused.
            if (_world.Videos.Requested.Count > i)
            {
                _world.Videos.Reward();
            }
        }

        var record = DouleIncomeSaveData.instance;
        Assert.Equal((Config.DouleMaxTime, Config.DouleWatchTime), (record.GetDoubleTime(), record.GetWatchTime()));
        Assert.Equal(6, _world.Videos.Requested.Count);
        Assert.Equal((false, true, false), (popup.slotGroup!.activeSelf, popup.btnCollect!.gameObject.activeSelf, popup.doneMark!.activeSelf));
        Assert.All(popup.cels, c => Assert.True(c!.transform.Find(DoubleIncome.WatchedMarkName)!.gameObject.activeSelf));
    }

    /// <summary>
    /// The first collect comes before any video and must leave the opening 10 diamonds alone. After
    /// six counted videos two collects follow, and only one DailyDiamonds may be added.
    /// </summary>
    [Fact]
    public void The_days_diamonds_are_collected_once_after_six_videos_and_the_done_mark_shows()
    {
        var popup = OpenDouble();
        popup.OnCollect();
        Assert.Equal(0f, GlobalSaveData.instance.GetDiamond() - 10f);

        DouleIncomeSaveData.instance.AddWatchAdTime(6);
        popup.OnCollect();
        popup.OnCollect();
        Assert.Equal(10f + DoubleIncome.DailyDiamonds, GlobalSaveData.instance.GetDiamond());
        Assert.Equal((false, false, true), (popup.slotGroup!.activeSelf, popup.btnCollect!.gameObject.activeSelf, popup.doneMark!.activeSelf));
    }

    [Fact]
    public void The_double_income_clock_shows_what_is_left_while_shown()
    {
        var popup = OpenDouble();
        DouleIncomeSaveData.instance.AddDoubleTime(1_800);
        // The added time reaches the label and bar only once the world advances. 1800 seconds out
        // of a full bar of 3600 read as 00:30:00 and a fill of 0.5.
        _world.Step();
        Assert.Equal(("00:30:00", 0.5f), (popup.txtTime!.text, popup.imgBar!.fillAmount));
    }

    [Fact]
    public void A_diamond_pack_of_three_videos_pays_on_the_third_and_starts_over()
    {
        // The config text has to be in place before LoadConfigs, and both before the popup opens,
        // because the offer with id 1 takes its "20" and "0/3" from this row.
        _world.Game.SetText("Configs/DiamondConfig", """[{"id":1,"adTimes":3,"diamondNum":20}]""");
        _world.Game.LoadConfigs();
        DimondInfo? offer = null;
        var popup = _world.Open<DiamondPanel>(UIConst.DiamondPanel, (p, root) =>
        {
            offer = ProgressWorld.Part(root, "Offer").AddComponent<DimondInfo>();
            offer.id = 1;
            offer.adtype = AdType.Diamond_Twenty;
            offer.txtNum = ProgressWorld.Label(offer.transform, "Num");
            offer.txtProgress = ProgressWorld.Label(offer.transform, "Progress");
            offer.btnWatch = ProgressWorld.Button(offer.transform, "Watch");
            p.dimandInfoList.Add(offer);
        });
        var shown = popup.dimandInfoList[0];
        Assert.Equal(("20", "0/3"), (shown.txtNum!.text, shown.txtProgress!.text));
        var start = GlobalSaveData.instance.GetDiamond();
        for (var i = 1; i <= 3; i++)
        {
            shown.btnWatch!.Press();
            _world.Videos.Reward();
            // Progress reads 1/3, then 2/3, and the third video resets it to 0/3 in the same
            // moment as the 20 diamonds are paid; the first two change no balance.
            Assert.Equal(i == 3 ? "0/3" : $"{i}/3", shown.txtProgress.text);
            Assert.Equal(start + (i == 3 ? 20 : 0), GlobalSaveData.instance.GetDiamond());
        }

        Assert.Equal([AdType.Diamond_Twenty, AdType.Diamond_Twenty, AdType.Diamond_Twenty], _world.Videos.Requested);
    }

    /// <summary>
    /// The sum is income * hours * factor + 200, for example 10 * 9 * 1.5 + 200 = 335.
    /// </summary>
    [Theory]
    [InlineData(0f, 5, 1f, 200f)] // no income: exactly the floor
    [InlineData(10f, 5, 1f, 250f)]
    [InlineData(10f, 9, 1.5f, 335f)]
    public void The_free_money_is_hours_of_income_times_the_house_factor_plus_200(float income, int hours, float factor, float offered) =>
        Assert.Equal(offered, ADVert.OfferMoney(income, hours, factor), 3);

    /// <summary>
    /// With income 1 and a house factor of 1 the offer is 200 plus the hours drawn, so the set of
    /// amounts reveals the hours directly: 205 means 5 and 209 means 9. Fixed seeds 0 to 199 make
    /// the draws repeatable.
    /// </summary>
    [Fact]
    public void The_free_money_offer_is_never_below_200_and_each_hour_count_from_5_to_9_comes_up()
    {
        _world.Game.SetText("Configs/MapConfig", """[{"id":1,"unlockNeedLv":1,"costNum":0,"coefficientVaule":1}]""");
        _world.Game.LoadConfigs();
        var draws = new HashSet<float>();
        for (var seed = 0; seed < 200; seed++)
        {
            var popup = OpenAdvert(AdType.StimulateVideo, income: 1f, seed);
            draws.Add(popup.curMoney);
            popup.HideUI();
        }

        Assert.Equal([205f, 206f, 207f, 208f, 209f], draws.Order());
    }

    [Theory]
    [InlineData(AdType.StimulateVideo, ADVert.StimulateTextKey)]
    [InlineData(AdType.BadMoney, ADVert.BadMoneyTextKey)]
    public void The_free_money_offer_pays_after_its_video_with_the_text_of_its_type(AdType type, string text)
    {
        var popup = OpenAdvert(type, income: 100f, seed: 1);
        Assert.Equal(text, popup.txtInfo!.text);
        popup.btnWatch!.Press();
        Assert.True(popup.InShow);
        _world.Videos.Reward();
        Assert.Equal((popup.curMoney, false), (GlobalSaveData.instance.GetMoney(), popup.InShow));
        Assert.Equal([type], _world.Videos.Requested);
    }

    /// <summary>
    /// Closing the StimulateVideo offer publishes false on MainADButton. Closing the BadMoney offer
    /// sets its cool-down instead, and the list still holding one entry proves that it published
    /// nothing on that event.
    /// </summary>
    [Fact]
    public void Closing_the_main_views_offer_hides_its_button_and_closing_the_short_money_offer_pauses_it()
    {
        var shown = new List<bool>();
        var handle = EventManager.MainADButton.Subscribe(shown.Add);
        OpenAdvert(AdType.StimulateVideo, 0f, 1).HideUI();
        Assert.Equal([false], shown);

        OpenAdvert(AdType.BadMoney, 0f, 1).HideUI();
        Assert.Equal(ADVert.BadMoneyCoolDown, TimeManager.GetInstance().badmoneyAdTime);
        Assert.Single(shown);
        handle.Release();
    }

    private OffLineTime OpenOffline(int minutes, float income, float diamonds)
    {
        var global = GlobalSaveData.instance;
        global.Data.money = 0;
        global.Data.income = income;
        global.Data.diamond = diamonds;
        // The leaving time is counted back from the game's own clock, so the minutes away are
        // exact. It must be stored before the popup opens, since the offer is worked out from it
        // then.
        global.Data.OffLineTime = OfflineMoment.Encode(_world.Game.Clock.Now - TimeSpan.FromMinutes(minutes));
        return _world.Open<OffLineTime>(UIConst.OffLineTime, (p, root) =>
        {
            p.txtMoney = ProgressWorld.Label(root, "Money");
            p.btnDouble = ProgressWorld.Button(root, "Double");
            p.btnTriple = ProgressWorld.Button(root, "Triple");
            p.btnClose = ProgressWorld.Button(root, "Close");
        });
    }

    private DoubleIncome OpenDouble() => _world.Open<DoubleIncome>(UIConst.DoubleIncome, (p, root) =>
    {
        p.cels = Enumerable.Range(0, 6).Select(i =>
        {
            var slot = ProgressWorld.Part(root, "Slot" + i);
            // The watched mark is a child found by name, so it has to carry WatchedMarkName
            // exactly for a slot to be marked.
            ProgressWorld.Part(slot.transform, DoubleIncome.WatchedMarkName);
            return (Engine.GameObject?)slot;
        }).ToArray();
        p.slotGroup = ProgressWorld.Part(root, "Slots");
        p.btnCollect = ProgressWorld.Button(root, "Collect");
        p.doneMark = ProgressWorld.Part(root, "Done");
        p.imgBar = ProgressWorld.Image(root, "Bar");
        p.txtTime = ProgressWorld.Label(root, "Time");
    });

    private ADVert OpenAdvert(AdType type, float income, int seed)
    {
        GlobalSaveData.instance.Data.income = income;
        GlobalSaveData.instance.Data.money = 0;
        // A second call finds the view already built, so it is shown again instead of assembled
        // twice. The new seed is assigned before ShowUI because showing draws the hours; set
        // afterwards, it would not affect curMoney.
        if (_world.Manager.GetView(UIConst.ADVert) is ADVert cached)
        {
            cached.Random = new Random(seed);
            _world.Manager.ShowUI(UIConst.ADVert, type);
            return cached;
        }

        return _world.Open<ADVert>(UIConst.ADVert, (p, root) =>
        {
            p.Random = new Random(seed);
            p.txtReward = ProgressWorld.Label(root, "Reward");
            p.txtInfo = ProgressWorld.Label(root, "Info");
            p.btnWatch = ProgressWorld.Button(root, "Watch");
        }, type);
    }
}
