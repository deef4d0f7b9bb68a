using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Game.framework;
using Housewarm.Game.platform;
using Housewarm.Game.presentation;
using Housewarm.Game.Tests.presentation;

namespace Housewarm.Game.Tests.platform.ads;

/// <summary>
/// A headless game with the audio manager over a mixer whose master is exposed, a recording host, and the
/// desktop kit showing its breaks on a stand-in screen, with a fixed load latency and break lengths from a
/// seeded random. The service statics are forgotten before and after.
/// </summary>
public sealed class AdWorld : IDisposable
{
    public const double Frame = 0.05;
    public static readonly TimeSpan Latency = TimeSpan.FromSeconds(1.5);

    public AdWorld(int seed = 1)
    {
        AdLocator.ResetForTests();
        World = new PresentationWorld(withMixer: false);
        GameContext.Resources.Register(AudioAssets.MixerPath, MixerWithMaster);
        _ = AudioManager.GetInstance();
        NativeBridgeManager.Host = Host;
        Kit = new DesktopAdKit(Engine, Screen, new Random(seed), Latency);
    }

    public PresentationWorld World { get; }

    public GameEngine Engine => World.Engine;

    public RecordingHost Host { get; } = new();

    public FakeBreakScreen Screen { get; } = new();

    public DesktopAdKit Kit { get; }

    /// <summary>The master volume in dB.</summary>
    public float Master => World.MixerValue(AudioAssets.MasterVolume);

    /// <summary>Starts the kit as the boot does and loads the first video through the service.</summary>
    public void Boot(bool debug = false)
    {
        var boot = new DesktopAdKitBoot(Kit, new AdKitSettings());
        boot.Init("app-7", debug, new InitRecorder());
        boot.LoadAd();
    }

    /// <summary>Runs frames of 50 ms for <paramref name="seconds"/>.</summary>
    public void Step(double seconds) => World.Step(seconds, Frame);

    public void Dispose()
    {
        AdLocator.ResetForTests();
        World.Dispose();
    }

    private static AudioMixer MixerWithMaster()
    {
        var mixer = new AudioMixer("AdMixer");
        mixer.ExposeVolume(AudioAssets.MasterVolume, mixer.master);
        return mixer;
    }
}

/// <summary>Keeps the breaks the kit opens, so a test can close or click them as the player would.</summary>
public sealed class FakeBreakScreen : ISponsorBreakScreen
{
    public List<SponsorBreak> Opened { get; } = [];

    public SponsorBreak Last => Opened[^1];

    public void Open(SponsorBreak sponsorBreak) => Opened.Add(sponsorBreak);
}

/// <summary>Writes down how the kit's start ended.</summary>
public sealed class InitRecorder : IAdKitInitListener
{
    public List<string> Calls { get; } = [];

    public void OnInitSuccess() => Calls.Add("success");

    public void OnInitFail(string message) => Calls.Add("fail" + message);
}

/// <summary>Writes down every notice of the kit by name, in order.</summary>
public sealed class NoticeRecorder : IRewardedVideoListener
{
    public List<string> Notices { get; } = [];

    public void OnRewardedVideoAdLoaded(string placementId) => Notices.Add("loaded");

    public void OnRewardedVideoAdLoadFail(string placementId, string code, string message) => Notices.Add("loadFail");

    public void OnRewardedVideoAdPlayStart(string placementId) => Notices.Add("playStart");

    public void OnRewardedVideoAdPlayEnd(string placementId) => Notices.Add("playEnd");

    public void OnRewardedVideoAdPlayFail(string placementId, string code, string message) => Notices.Add("playFail");

    public void OnRewardedVideoAdClosed(string placementId) => Notices.Add("closed");

    public void OnRewardedVideoAdPlayClicked(string placementId) => Notices.Add("clicked");

    public void OnReward(string placementId, AdSourceInfo source) => Notices.Add("reward");

    public void OnAdSourceProgress(string placementId, AdSourceStep step, AdSourceInfo source) => Notices.Add(step.ToString());
}
