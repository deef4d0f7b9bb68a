namespace Housewarm.Engine;

/// <summary>
/// The behaviours listening to one message. Removal leaves a hole that is compacted after the
/// pass, so behaviours may enable, disable and destroy each other while the list is being walked.
/// </summary>
internal sealed class HookList
{
    private readonly int _hook;
    private readonly List<MonoBehaviour?> _items = [];
    private int _holes;
    private int _walking;

    public HookList(int hook)
    {
        _hook = hook;
    }

    public int Count => _items.Count - _holes;

    public void Add(MonoBehaviour b)
    {
        if (b.Slots[_hook] >= 0)
        {
            return;
        }

        b.Slots[_hook] = _items.Count;
        _items.Add(b);
    }

    public void Remove(MonoBehaviour b)
    {
        var slot = b.Slots[_hook];
        if (slot < 0)
        {
            return;
        }

        _items[slot] = null;
        b.Slots[_hook] = -1;
        _holes++;
        if (_walking == 0)
        {
            Compact();
        }
    }

    /// <summary>Calls <paramref name="call"/> on the started behaviours present when the pass began.</summary>
    public void ForEachStarted(Action<MonoBehaviour> call)
    {
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var b = _items[i];
                if (b is not null && b.Started)
                {
                    call(b);
                }
            }
        }
        finally
        {
            _walking--;
            if (_walking == 0 && _holes > 0)
            {
                Compact();
            }
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var b = _items[read];
            if (b is null)
            {
                continue;
            }

            b.Slots[_hook] = write;
            _items[write++] = b;
        }

        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
