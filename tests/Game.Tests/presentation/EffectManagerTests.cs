using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.presentation;

[Collection("Game")]
public sealed class EffectManagerTests
{
    public static TheoryData<CurrencyType> Currencies => new() { CurrencyType.Money, CurrencyType.Diamond };

    [Theory]
    [MemberData(nameof(Currencies))]
    public void A_gain_with_the_effect_is_credited_one_second_after_the_effect_starts(CurrencyType currency)
    {
        using var world = new PresentationWorld();
        EffectManager.GetInstance();
        var before = Amount(currency);

        Gain(currency, 50);
        Assert.Equal(before, Amount(currency));
        world.Step(0.9);
        Assert.Equal(before, Amount(currency));
        world.Step(0.1);

        Assert.Equal(before + 50, Amount(currency));
        world.Step(3);
        Assert.Equal(before + 50, Amount(currency));
    }

    [Theory]
    [MemberData(nameof(Currencies))]
    public void Without_a_template_the_gain_is_credited_at_once_and_the_gap_is_logged(CurrencyType currency)
    {
        using var world = new PresentationWorld();
        var effects = EffectManager.GetInstance();
        effects.SetTopUITemplate(TopUIparticleName.UIMoney, null);
        effects.SetTopUITemplate(TopUIparticleName.UIDimond, null);
        var before = Amount(currency);
        using var log = Log.Capture();

        Gain(currency, 50);

        Assert.Equal(before + 50, Amount(currency));
        Assert.True(log.Contains(LogLevel.Warning, "没有找到该粒子:"));
        world.Step(2);
        Assert.Equal(before + 50, Amount(currency));
    }

    [Fact]
    public void Two_quick_rewards_make_a_second_effect_and_later_rewards_reuse_the_pooled_ones()
    {
        using var world = new PresentationWorld();
        var effects = EffectManager.GetInstance();

        Gain(CurrencyType.Money, 10);
        world.Step(0.2);
        Gain(CurrencyType.Money, 20);
        Assert.Equal(2, effects.transform.childCount);
        Assert.Equal(0, effects.PooledCount(TopUIparticleName.UIMoney));

        world.Step(2);
        Assert.Equal(2, effects.PooledCount(TopUIparticleName.UIMoney));
        Assert.All(effects.transform.Children, c => Assert.False(c.gameObject.activeSelf));

        Gain(CurrencyType.Money, 30);
        Assert.Equal((2, 1), (effects.transform.childCount, effects.PooledCount(TopUIparticleName.UIMoney)));
        Assert.Equal(0, effects.PooledCount(TopUIparticleName.UIDimond));
    }

    [Theory]
    [InlineData(CurrencyType.Money, 4f, 3f)]
    [InlineData(CurrencyType.Diamond, -4f, 3f)]
    public void The_effect_ends_at_its_currency_display_and_bursts_at_the_screen_centre(CurrencyType currency, float x, float y)
    {
        using var world = new PresentationWorld();
        var effects = EffectManager.GetInstance();
        effects.Cameras = new FixedCameras(world);
        var gold = world.Engine.CreateObject("Gold").transform;
        var diamond = world.Engine.CreateObject("Diamond").transform;
        gold.position = new Vector3(4, 3, 0);
        diamond.position = new Vector3(-4, 3, 0);
        effects.SetTopUI(gold, diamond);

        Gain(currency, 5);
        world.Step(0.1);

        var effect = effects.transform.GetChild(0);
        AssertNear(new Vector3(x, y, 0), effect.position);
        AssertNear(Vector3.Zero, effect.Find(ParticleTopUIMap.BlastName)!.position);
    }

    [Fact]
    public void Going_to_the_background_mid_flight_credits_the_gain_once_so_the_save_holds_it()
    {
        using var world = new PresentationWorld();
        EffectManager.GetInstance();
        world.Step(0.1);
        var before = GlobalSaveData.instance.GetMoney();

        GlobalSaveData.instance.AddMoney(70, true);
        world.Step(0.5);
        world.Engine.Application.SetFocused(false);

        Assert.Equal(before + 70, GlobalSaveData.instance.GetMoney());
        world.Engine.Application.SetFocused(true);
        world.Step(2);
        Assert.Equal(before + 70, GlobalSaveData.instance.GetMoney());
    }

    private static void Gain(CurrencyType currency, float amount)
    {
        if (currency == CurrencyType.Money)
        {
            GlobalSaveData.instance.AddMoney(amount, true);
        }
        else
        {
            GlobalSaveData.instance.AddDiamond(amount, true);
        }
    }

    private static float Amount(CurrencyType currency) =>
        currency == CurrencyType.Money ? GlobalSaveData.instance.GetMoney() : GlobalSaveData.instance.GetDiamond();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    /// <summary>One orthographic camera 10 units back, seeing 10 × 10 world units around the origin, for both roles.</summary>
    private sealed class FixedCameras : IEffectCameras
    {
        public FixedCameras(PresentationWorld world)
        {
            var obj = world.Engine.CreateObject("UICamera");
            obj.transform.position = new Vector3(0, 0, -10);
            var camera = obj.AddComponent<Camera>();
            camera.orthographic = true;
            camera.orthographicSize = 5;
            UICamera = camera;
        }

        public Camera? UICamera { get; }

        public Camera? CanvasCamera => UICamera;
    }
}
