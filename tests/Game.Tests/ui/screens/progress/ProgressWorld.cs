using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.progress;

/// <summary>
/// A headless game with a master canvas, a mixer, the twenty-one daily rewards and a rewarded-video stand-in
/// that the test answers. Popups are opened through the UI manager from small templates the tests build.
/// </summary>
public sealed class ProgressWorld : IDisposable
{
    public ProgressWorld()
    {
        Game = new GameWorld();
        Game.SetText(SevenDayConfig.FileName, SevenDayTable(furnitureDay: 3));
        Register();
        RewardVideos.Service = Videos;
    }

    public GameWorld Game { get; }

    public FakeVideos Videos { get; } = new();

    public UIManager Manager => UIManager.GetInstance();

    /// <summary>Twenty-one daily rewards of 10 × day diamonds, except <paramref name="furnitureDay"/>, which gives item 10001.</summary>
    public static string SevenDayTable(int furnitureDay) => "[" + string.Join(",", Enumerable.Range(1, 21).Select(d => d == furnitureDay
        ? $$"""{"id":{{d}},"name":"n{{d}}","type":1,"typeNum":0,"typeID":10001,"description":"d"}"""
        : $$"""{"id":{{d}},"name":"n{{d}}","type":2,"typeNum":{{d * 10}},"typeID":0,"description":"d"}""")) + "]";

    /// <summary>Registers a template for <paramref name="name"/> whose parts <paramref name="fill"/> makes, and opens it.</summary>
    public T Open<T>(string name, Action<T, Transform> fill, object? data = null)
        where T : UIPopupBase, new()
    {
        GameContext.Resources.Register(UIManager.TemplateFolder + name, () =>
        {
            var root = GameObject.Create<RectTransform>(name);
            root.AddComponent<Canvas>();
            root.AddComponent<UIPopup>().showDuration = 0f;
            fill(root.AddComponent<T>(), root.transform);
            return root;
        });
        if (data is null)
        {
            Manager.ShowUI(name);
        }
        else
        {
            Manager.ShowUI(name, data);
        }

        return (T)Manager.GetView(name)!;
    }

    /// <summary>Frames of 1/60 s for <paramref name="seconds"/>.</summary>
    public void Step(double seconds = 1.0 / 60) => Game.Step(seconds, 1.0 / 60);

    /// <summary>A new run on the same store, with this world's tables, canvas and mixer.</summary>
    public void Restart()
    {
        Game.Restart(TimeSpan.FromMinutes(1));
        Register();
    }

    public float MixerValue(string parameter)
    {
        Assert.True(AudioManager.GetInstance().Mixer!.GetFloat(parameter, out var value));
        return value;
    }

    public static Text Label(Transform parent, string name) => Part(parent, name).AddComponent<Text>();

    public static Button Button(Transform parent, string name)
    {
        var go = Part(parent, name);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    public static Image Image(Transform parent, string name) => Part(parent, name).AddComponent<Image>();

    public static GameObject Part(Transform parent, string name)
    {
        var rt = UiObjects.CreateChild(parent, name);
        rt.sizeDelta = new Vector2(80, 40);
        return rt.gameObject;
    }

    public void Dispose()
    {
        // The text table outlives a run; the next test starts in the system language again.
        TextManager.instance.SetLanguage(GameLanguage.System);
        RewardVideos.ResetForTests();
        WindowModes.ResetForTests();
        SettingSaveData.ResetForTests();
        Game.Dispose();
    }

    private void Register()
    {
        SettingSaveData.ResetForTests();
        new SevenDayConfig().LoadConfig();
        GameContext.Resources.Register(AudioAssets.MixerPath, () =>
        {
            var mixer = new AudioMixer("TestMixer");
            mixer.ExposeVolume(AudioAssets.MusicVolume, mixer.AddGroup(AudioAssets.MusicGroup));
            mixer.ExposeVolume(AudioAssets.SoundVolume, mixer.AddGroup(AudioAssets.SoundGroup));
            return mixer;
        });
        MasterCanvas.Create(Game.Engine);
    }
}

/// <summary>Rewarded videos the test answers: each request waits until <see cref="Reward"/> confirms it.</summary>
public sealed class FakeVideos : IRewardVideo
{
    private readonly List<(AdType Type, Action OnRewarded)> _pending = [];

    public List<AdType> Requested { get; } = [];

    public void WatchAd(AdType adType, Action onRewarded)
    {
        Requested.Add(adType);
        _pending.Add((adType, onRewarded));
    }

    /// <summary>Confirms the oldest request's reward.</summary>
    public void Reward()
    {
        var (_, onRewarded) = _pending[0];
        _pending.RemoveAt(0);
        onRewarded();
    }
}
