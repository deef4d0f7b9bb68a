namespace Housewarm.Engine;

/// <summary>
/// The engine's record of enabled behaviours: who is waiting for Start and who listens to
/// each per-frame or application message.
/// </summary>
internal sealed class BehaviourRegistry
{
    private static readonly Action<MonoBehaviour> UpdateCall = b => b.CallUpdate();
    private static readonly Action<MonoBehaviour> LateUpdateCall = b => b.CallLateUpdate();
    private static readonly Action<MonoBehaviour> QuitCall = b => b.CallQuit();

    private readonly HookList[] _lists = [new(Hook.Update), new(Hook.LateUpdate), new(Hook.Pause), new(Hook.Quit)];
    private List<MonoBehaviour> _pendingStart = [];
    private List<MonoBehaviour> _startingNow = [];

    public int UpdateCount => _lists[Hook.Update].Count;

    public void Add(MonoBehaviour b)
    {
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            _pendingStart.Add(b);
        }

        for (var hook = 0; hook < Hook.Count; hook++)
        {
            if (((int)b.Hooks & (1 << hook)) != 0)
            {
                _lists[hook].Add(b);
            }
        }
    }

    public void Remove(MonoBehaviour b)
    {
        for (var hook = 0; hook < Hook.Count; hook++)
        {
            _lists[hook].Remove(b);
        }
    }

    /// <summary>Runs Start for every behaviour enabled before this pass; ones enabled during it wait a frame.</summary>
    public void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        (_startingNow, _pendingStart) = (_pendingStart, _startingNow);
        foreach (var b in _startingNow)
        {
            b.StartQueued = false;
            if (b.Started || !b.IsAlive)
            {
                continue;
            }

            if (!b.isActiveAndEnabled)
            {
                continue; // Start waits until it is enabled again (Add queues it anew).
            }

            b.Started = true;
            b.CallStart();
        }

        _startingNow.Clear();
    }

    public void RunUpdates() => _lists[Hook.Update].ForEachStarted(UpdateCall);

    public void RunLateUpdates() => _lists[Hook.LateUpdate].ForEachStarted(LateUpdateCall);

    public void SendPause(bool paused) => _lists[Hook.Pause].ForEachStarted(b => b.CallPause(paused));

    public void SendQuit() => _lists[Hook.Quit].ForEachStarted(QuitCall);
}
