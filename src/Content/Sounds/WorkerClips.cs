using System.Collections.Concurrent;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>
/// Makes the clips one after another on a single background thread, in the order they were first asked for.
/// One thread, not one per clip: start-up runs beside it, and on a busy machine a crowd of synthesis threads
/// slowed the main thread's loading more than waiting for the music ever did.
/// A track is only made when <paramref name="isHeard"/> says, on the main thread as it is asked for, that the
/// game's audio reaches a speaker; otherwise the audio manager gets silence of the track's length at once, so
/// it starts, loops and fades the music exactly as it would the real track.
/// </summary>
public sealed class WorkerClips(ClipMaking making, Func<bool> isHeard) : BackgroundClips
{
    private readonly BlockingCollection<string> _queue = [];
    private readonly ConcurrentDictionary<string, bool> _asked = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();
    private Thread? _worker;

    // Music queued by the warm-up, made once a track is asked for and heard; dropped when the first ask is silent.
    private List<string>? _heldMusic;

    public override bool Has(string path) => making.Paths.Contains(path, StringComparer.Ordinal);

    /// <summary>Called once at start: queues the sounds now, and holds the music until a track is asked for.</summary>
    public void Prewarm(IEnumerable<string> paths)
    {
        var music = new List<string>();
        foreach (var path in paths)
        {
            if (SoundAssets.IsMusic(path))
            {
                music.Add(path);
            }
            else
            {
                Queue(path);
            }
        }

        lock (_gate)
        {
            _heldMusic = music;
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

        if (SoundAssets.IsMusic(path))
        {
            var heard = isHeard();
            ReleaseHeldMusic(heard);
            if (!heard)
            {
                return making.Silence(path);
            }
        }

        Queue(path);
        return null;
    }

    // The first track asked for decides for the warm-up's music: made when heard, forgotten when not.
    private void ReleaseHeldMusic(bool heard)
    {
        List<string>? held;
        lock (_gate)
        {
            (held, _heldMusic) = (_heldMusic, null);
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
        }
    }
}
