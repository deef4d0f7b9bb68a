using Housewarm.Engine.Logging;

namespace Housewarm.Game.framework;

/// <summary>
/// Runs the steps of <see cref="BootSeams.LoadWarmUp"/> one at a time while a load waits for its loading bar.
/// Nothing depends on them: a load that is ready before they are all done leaves the rest to be built when
/// first needed, and a step that fails ends the warm-up with a warning and leaves the load alone.
/// </summary>
internal sealed class LoadWarmUp(Func<IEnumerable<Action>>? steps) : IDisposable
{
    private IEnumerator<Action>? _steps;
    private bool _started;

    /// <summary>Called once a frame while the load waits: runs the next step, if any is left.</summary>
    public void Step()
    {
        try
        {
            if (!_started)
            {
                _started = true;
                _steps = steps?.Invoke().GetEnumerator();
            }

            if (_steps is { } left && left.MoveNext())
            {
                left.Current();
                return;
            }
        }
        catch (Exception ex)
        {
            Log.Warning($"Preparing the house while it loads failed, the rest is built when first needed: {ex.Message}");
        }

        Dispose();
    }

    public void Dispose()
    {
        _steps?.Dispose();
        _steps = null;
    }
}
