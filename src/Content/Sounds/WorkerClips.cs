using System.Collections.Concurrent;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>
/// Makes the clips one after another on a single background thread, in the order they were first asked for.
/// One thread, not one per clip: start-up runs beside it, and on a busy machine a crowd of synthesis threads
/// slowed the main thread's loading more than waiting for the music ever did.
/// </summary>
internal sealed class WorkerClips : BackgroundClips
{
    private readonly BlockingCollection<string> _queue = [];
    private readonly ConcurrentDictionary<string, bool> _asked = new(StringComparer.Ordinal);
    private readonly Lazy<Thread> _worker;

    public WorkerClips()
    {
        _worker = new Lazy<Thread>(StartWorker);
    }

    public override bool Has(string path) => SoundAssets.Paths.Contains(path, StringComparer.Ordinal);

    public override AudioClip? TryGet(string path)
    {
        if (SoundAssets.IsMade(path, out var clip))
        {
            return clip;
        }

        if (Has(path) && _asked.TryAdd(path, true))
        {
            _ = _worker.Value;
            _queue.Add(path);
        }

        return null;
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
                _ = SoundAssets.Clip(path);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Making the clip {path}");
            }
        }
    }
}
