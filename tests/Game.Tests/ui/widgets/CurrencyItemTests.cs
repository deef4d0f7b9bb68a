/*
 * Checks what a CurrencyItem shows against amounts written straight into the save data. The
 * constructor lays out an inactive template, and Start adds the component, fills its fields,
 * switches the root on and runs one frame, so a test can store its first values before that. Later
 * changes reach the display through AddMoney or a broadcast of OnUpdateCurrencyData, after which
 * the test steps the world and reads the texts or the bar.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>The currency display: first values, counting to new values, and the income bar over the game hour.</summary>
[Collection("Game")]
public sealed class CurrencyItemTests : IDisposable
{
    private readonly UiWorld _world = new();
    private readonly Text _money;
    private readonly Text _income;
    private readonly Text _diamond;
    private readonly Image _bar;
    private CurrencyItem? _item;

    public CurrencyItemTests()
    {
        var root = UiWorld.Element(_world.Canvas, "Currency", new Vector2(400, 100));
        // The root stays off until Start has filled the component's fields; on an active object
        // the component would wake as soon as it was added, with its fields still empty.
        root.gameObject.SetActive(false);
        UiWorld.HitArea(root, "Bg", new Vector2(400, 100));
        _money = Label(root, "Money");
        var incomeLine = UiWorld.Element(root, "Income", new Vector2(200, 30));
        _income = Label(incomeLine, "Count");
        _bar = UiWorld.HitArea(incomeLine, "Bar", new Vector2(200, 10));
        _bar.type = ImageType.Filled;
        _diamond = Label(root, "Diamond");
        Root = root;
    }

    private RectTransform Root { get; }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void First_activation_shows_the_stored_values_formatted()
    {
        // The float nearest to 1234567.8 is 1234567.75, which is shown rounded up as 1,234,568.
        Data.money = 1234567.8f;
        Data.diamond = 42;
        Start();
        Data.income = 250;
        Assert.Equal(("1,234,568", "42"), (_money.text, _diamond.text));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void The_income_line_and_background_follow_the_template(bool showIncome, bool showBg, int recomputes)
    {
        var asked = 0;
        // Subscribed before Start and released right after it, so just the requests made while the
        // display starts are counted: one with the income line, none without.
        var handle = EventManager.OnUpdateAllPropertyValue.Subscribe(() => asked++);
        Start(showIncome, showBg);
        handle.Release();
        Assert.Equal(recomputes, asked);
        Assert.Equal(showIncome, _income.transform.parent!.gameObject.activeSelf);
        // Child 0 is the Bg element, the first one the constructor adds. Only its image is
        // switched off, while the object itself stays.
        Assert.Equal(showBg, Root.GetChild(0).gameObject.GetComponent<Image>()!.enabled);
    }

    [Fact]
    public void A_money_change_counts_up_over_the_tween_and_ends_on_the_new_value()
    {
        Data.money = 100;
        Start();
        GlobalSaveData.instance.AddMoney(900, false);
        _world.StepSeconds(0.35);
        var halfway = float.Parse(_money.text, System.Globalization.CultureInfo.InvariantCulture);
        // The bounds leave out both 100 and 1,000, so the text must be on its way at 0.35 s. By
        // 0.75 s in total the count must have ended.
        Assert.InRange(halfway, 101, 999);
        _world.StepSeconds(0.4);
        Assert.Equal("1,000", _money.text);
    }

    // Paying 140 from 5,000 must not flash "4860": the count looks like the amount at rest on every frame.
    [Theory]
    [InlineData(5000f, -140f)]
    [InlineData(900f, 250.5f)]
    [InlineData(1234567f, 1000f)]
    public void A_counting_amount_keeps_its_resting_format_on_every_frame(float money, float change)
    {
        Data.money = money;
        Start();
        Assert.Equal(Utils.GetFormatBigNum(money), _money.text);
        GlobalSaveData.instance.AddMoney(change, false);
        var seen = new HashSet<string>();
        // Fifty frames have to outlast the count, because the last assertion reads the final
        // amount.
        for (var frame = 0; frame < 50; frame++)
        {
            _world.Step();
            seen.Add(_money.text);
        }

        var style = System.Globalization.NumberStyles.AllowThousands;
        // Each text is parsed and formatted again: "4860" would come back as "4,860" and fail. The
        // style admits separators but no decimal point, so a text with a fraction makes the parse
        // throw.
        Assert.All(seen, text => Assert.Equal(Utils.GetFormatBigNum(float.Parse(text, style, System.Globalization.CultureInfo.InvariantCulture)), text));
        Assert.Equal(Utils.GetFormatBigNum(money + change), _money.text);
    }

    [Fact]
    public void Diamonds_count_from_the_whole_number_shown()
    {
        Data.diamond = 7.6f;
        Start();
        // Writing the field alone tells nobody; the broadcast below is what makes the display take
        // the new amount.
        Data.diamond = 7;
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
        _world.Step();
        Assert.Equal("7", _diamond.text); // counting down from 7.6 it would still round to 8 after a frame
        Data.diamond = 20;
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
        _world.StepSeconds(0.8);
        Assert.Equal("20", _diamond.text);
    }

    [Fact]
    public void A_destroyed_display_no_longer_listens()
    {
        Start();
        _world.Engine.Destroy(Root.gameObject);
        _world.Step();
        Data.money = 55;
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
        _world.StepSeconds(1);
        // The Text object can still be read after it was destroyed. A handler left subscribed
        // would have counted it to 55 within the second.
        Assert.NotEqual("55", _money.text);
    }

    [Fact]
    public void With_no_income_the_bar_stays_empty()
    {
        Start();
        Data.income = 0;
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
        // Minute 30 would half fill the bar if there were income, as the next test shows, so an
        // empty bar here comes from the zero income.
        RunClockTo(30);
        _world.StepSeconds(5);
        Assert.Equal(0f, _bar.fillAmount);
    }

    [Fact]
    public void The_bar_fills_with_the_game_minute_and_empties_at_the_hour()
    {
        Start();
        Data.income = 120;
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
        RunClockTo(30);
        // The clock is already stopped, so these seconds only let the bar catch up with minute 30:
        // 30 / 60 = 0.5.
        _world.StepSeconds(10);
        Assert.Equal(0.5f, _bar.fillAmount, 0.01f);

        // The clock runs on from 30 until the minute wraps to 0. No extra time is given
        // afterwards, so the bar has to empty at once and not glide back.
        RunClockTo(0);
        Assert.Equal(0f, _bar.fillAmount);
    }

    private static GlobalSaveData.SaveData Data => GlobalSaveData.instance.Data;

    private static Text Label(Transform parent, string name)
    {
        var text = UiWorld.Element(parent, name, new Vector2(200, 30)).gameObject.AddComponent<Text>();
        text.text = "-";
        return text;
    }

    /// <summary>
    /// Call it once in a test, after the first amounts are stored. The component is added while the
    /// root is off, and the activation comes after the fields are set.
    /// </summary>
    private void Start(bool showIncome = true, bool showBg = true)
    {
        _item = Root.gameObject.AddComponent<CurrencyItem>();
        (_item.txtMoneyCount, _item.txtIncomeCount, _item.txtDiamondCount, _item.imgIncomePro) = (_money, _income, _diamond, _bar);
        (_item.isShowIncome, _item.isShowBg) = (showIncome, showBg);
        Root.gameObject.SetActive(true);
        _world.Step();
    }

    // Runs the game clock until it shows <paramref name="minute"/>, then stops it there.
    private void RunClockTo(int minute)
    {
        var clock = TimeManager.GetInstance();
        clock.IsPause = false;
        // The loop ends only on an exact match, so the minute must lie from 0 to 59. If the clock
        // already shows it, no frame runs here.
        while (clock.Minute != minute)
        {
            _world.Step();
        }

        clock.IsPause = true;
        // One frame with the clock stopped lets the display take in the last minute before the
        // test reads it.
        _world.Step();
    }
}
