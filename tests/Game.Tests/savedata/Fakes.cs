using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

/// <summary>An effect that holds the gains until the test lets them arrive.</summary>
public sealed class HeldEffect : ICurrencyEffect
{
    public List<(CurrencyType Currency, Action Arrive)> Playing { get; } = [];

    public void PlayCurrencyGain(CurrencyType currency, Action onArrived) => Playing.Add((currency, onArrived));
}

/// <summary>A tutorial whose running flag the test sets, recording the guides asked for.</summary>
public sealed class FakeGuide : IGuideTrigger
{
    public bool IsRunning { get; set; }

    public List<int> Triggered { get; } = [];

    public void TriggerGuideInGame(int guideId, bool isNeedPop, string uiName) => Triggered.Add(guideId);
}

/// <summary>Records the screens asked for.</summary>
public sealed class FakeScreens : IScreenOpener
{
    public List<string> Shown { get; } = [];

    public void ShowUI(string uiName) => Shown.Add(uiName);
}

/// <summary>Records the analytics events posted.</summary>
public sealed class FakeReporter : IEventReporter
{
    public List<(string Id, string Name, string Value)> Events { get; } = [];

    public void PostEvent(string eventId, string eventName, string eventValue) => Events.Add((eventId, eventName, eventValue));
}

/// <summary>Counts broadcasts of an event while the test runs, and unsubscribes afterwards.</summary>
public sealed class EventCounter : IDisposable
{
    private readonly IRelease _release;

    public EventCounter(FEvent e)
    {
        _release = e.Subscribe(() => Count++);
    }

    public int Count { get; private set; }

    public void Dispose() => _release.Release();
}
