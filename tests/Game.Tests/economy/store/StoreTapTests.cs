/*
 * Checks when a tap in the store opens the goods detail: it does on a shown item, but not on a
 * sold-out shelf, over the interface or in a closed store. Start sets up the world, the scripted
 * input and the camera, Tap plays a click through the engine's frames, and RecordingDetail
 * collects the ids that reach the detail screen.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.economy.store;

/// <summary>Taps in the store through the real input path: a camera five units in front of shelf 0, looking at it.</summary>
[Collection("Game")]
public sealed class StoreTapTests : IDisposable
{
    /// <summary>
    /// Half of 1280 by 720. The ray has to pass through the middle of the view, since the camera
    /// looks straight at shelf 0.
    /// </summary>
    private static readonly Vector2 Centre = new(640f, 360f);
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the old screen.
    /// Dispose puts it back, because Current is static and outlives the test.
    /// </summary>
    private readonly IGoodsDetailScreen _screenBefore = GoodsDetailScreen.Current;
    private readonly RecordingDetail _detail = new();
    private readonly ScriptedInputSource _script = new();

    public StoreTapTests() => GoodsDetailScreen.Current = _detail;

    public void Dispose() => GoodsDetailScreen.Current = _screenBefore;

    [Fact]
    public void A_tap_on_a_sample_opens_its_detail()
    {
        using var world = Start(""","LeftRefreshStoreTime":50,"LastStoreRefreshedIds":[4,0,0,0,0,0,0,0,20,0,0,0]""");

        Tap(world);

        Assert.Equal([4], _detail.Shown);
    }

    [Fact]
    public void A_tap_on_a_sold_out_shelf_opens_nothing()
    {
        // Item 4 moves to shelf 1, two units to the side, which leaves shelf 0 sold out in front
        // of the camera.
        using var world = Start(""","LeftRefreshStoreTime":50,"LastStoreRefreshedIds":[0,4,0,0,0,0,0,0,20,0,0,0]""");
        world.SoldOutTemplate.AddComponent<BoxCollider>().size = Vector3.One;

        Tap(world);

        Assert.Empty(_detail.Shown);
    }

    [Fact]
    public void Taps_over_the_interface_or_with_the_store_closed_open_nothing()
    {
        using var world = Start(""","LeftRefreshStoreTime":50,"LastStoreRefreshedIds":[4,0,0,0,0,0,0,0,20,0,0,0]""");
        FingerGestures.For(world.Engine).GuiHitTest = _ => true;
        Tap(world);
        // Lifted before the second tap, so that the closed store is the only thing left to stop
        // it.
        FingerGestures.For(world.Engine).GuiHitTest = null;
        Economy().SetEnable(false);

        Tap(world);

        Assert.Empty(_detail.Shown);
    }

    private static Housewarm.Game.economy.store.StoreManager Economy() => Housewarm.Game.economy.store.StoreManager.GetInstance();

    private StoreWorld Start(string saved)
    {
        var world = new StoreWorld(extra: saved);
        InputSystem.For(world.Engine).Source = _script;
        var camera = world.Engine.CreateObject("Main Camera");
        camera.tag = "MainCamera";
        camera.AddComponent<Camera>();
        var store = world.Open();
        // Set after Open, because the position comes from the store. Shelf 0 stands at the store's
        // own origin.
        camera.transform.position = store.sceneModelPos + new Vector3(0f, 0f, -5f);
        store.SetEnable(true);
        return world;
    }

    private void Tap(StoreWorld world)
    {
        _script.Click(Centre);
        // About twelve frames, so that the click can play out and be recognised as a tap.
        world.Game.Step(0.2, 1.0 / 60.0);
    }

    private sealed class RecordingDetail : IGoodsDetailScreen
    {
        public List<int> Shown { get; } = [];

        public void ShowGoodsDetail(PlacedObjConfigItem item) => Shown.Add(item.id);
    }
}
