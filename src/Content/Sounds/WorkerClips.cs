using System.Collections.Concurrent;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>
/// Makes the clips one after another on a single background thread, in the order they were first asked for.
/// One thread, not one per clip: start-up runs beside it, and on a busy machine a crowd of synthesis threads
/// slowed the main thread's loading more than waiting for the music ever did.
/// Clips are only made while <paramref name="isHeard"/> says, on the main thread as a clip is asked for, that
/// the game's audio reaches a speaker. Otherwise the audio manager gets silence of the clip's length at once,
/// so music starts, loops and fades, and a one-shot ends, exactly as the real clip would.
/// </summary>
public sealed class WorkerClips(ClipMaking making, Func<bool> isHeard) : BackgroundClips
{
    private readonly BlockingCollection<string> _queue = [];
    private readonly ConcurrentDictionary<string, bool> _asked = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();
    private Thread? _worker;

    // The warm-up's order, queued by the first ask that is heard and dropped by one that is not.
    private IReadOnlyList<string>? _held;

    public override bool Has(string path) => making.Paths.Contains(path, StringComparer.Ordinal);

    /// <summary>
    /// Called once at start, before the game's audio is known: the clips to make first, in this order, once the
    /// first ask finds the audio heard.
    /// </summary>
    public void Prewarm(IEnumerable<string> paths)
    {
        lock (_gate)
        {
            _held = [.. paths];
        }
    }

    public override AudioClip? TryGet(string path)
    {
        if (making.Made(path) is { } clip)
        {
            return clip;
        }

        if (!Has(path))
        {
            return null;
        }

        var heard = isHeard();
        ReleaseHeld(heard);
        if (!heard)
        {
            return making.Silence(path);
        }

        Queue(path);
        return null;
    }

    private void ReleaseHeld(bool heard)
    {
        IReadOnlyList<string>? held;
        lock (_gate)
        {
            (held, _held) = (_held, null);
        }

        if (!heard || held is null)
        {
            return;
        }

        foreach (var path in held)
        {
            Queue(path);
        }
    }

    private void Queue(string path)
    {
        if (!_asked.TryAdd(path, true))
        {
            return;
        }

        lock (_gate)
        {
            _worker ??= StartWorker();
        }

        _queue.Add(path);
    }

    private Thread StartWorker()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Clip synthesis", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private void Run()
    {
        foreach (var path in _queue.GetConsumingEnumerable())
        {
            try
            {
                _ = making.Make(path);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Making the clip {path}");
            }

            if (_queue.Count == 0)
            {
                CompactAfterMaking();
            }
        }
    }

    // Synthesis leaves hundreds of megabytes of note and mix buffers behind on the large-object heap, between
    // the clips that stay. That heap is not compacted on its own, and a quiet game collects too rarely to hand
    // freed memory back, so it would stay resident for the whole run. One aggressive collection when the queue
    // runs dry compacts it and returns the free memory to the system; it costs one short pause.
    private static void CompactAfterMaking()
    {
        var before = GC.GetGCMemoryInfo().TotalCommittedBytes;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var after = GC.GetGCMemoryInfo();
        Log.Debug($"Clips made: managed heap compacted from {before >> 20} MB to {after.TotalCommittedBytes >> 20} MB committed in {after.PauseDurations[0].TotalMilliseconds:F0} ms");
    }
}
