using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui;

/// <summary>
/// Gives every screen on show its per-frame calls. Screens join at show-start and leave at hide-start; a
/// change asked for while the pool is being walked waits in a side list, so a screen hidden during its own
/// <see cref="UIBase.OnUpdate"/> lets the pass finish and is gone from then on.
/// </summary>
public sealed class UILoop : MonoSingleton<UILoop>
{
    private readonly List<UIBase> _uiLoopPool = [];
    private readonly List<UIBase> _uiLoopAddList = [];
    private readonly List<UIBase> _uiLoopRemoveList = [];
    private bool _isUpdating;

    /// <summary>The screens receiving per-frame calls, in the order they joined.</summary>
    public IReadOnlyList<UIBase> Pool => _uiLoopPool;

    /// <summary>Called at show-start: the screen gets per-frame calls from now on (from the next pass when one is running).</summary>
    public void AddToLoop(UIBase ui)
    {
        if (_uiLoopPool.Contains(ui))
        {
            return;
        }

        if (_isUpdating)
        {
            _uiLoopAddList.Add(ui);
        }
        else
        {
            _uiLoopPool.Add(ui);
        }
    }

    /// <summary>Called at hide-start: the screen gets no more per-frame calls once the running pass is over.</summary>
    public void RemoveFromLoop(UIBase ui)
    {
        if (!_uiLoopPool.Contains(ui))
        {
            // Still waiting to join: it never should.
            _uiLoopAddList.Remove(ui);
            return;
        }

        if (_isUpdating)
        {
            _uiLoopRemoveList.Add(ui);
        }
        else
        {
            _uiLoopPool.Remove(ui);
        }
    }

    protected override void Init() => Engine!.DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        foreach (var ui in _uiLoopAddList)
        {
            if (!_uiLoopPool.Contains(ui))
            {
                _uiLoopPool.Add(ui);
            }
        }

        _uiLoopAddList.Clear();
        Walk(static ui => ui.OnUpdate());
        foreach (var ui in _uiLoopRemoveList)
        {
            _uiLoopPool.Remove(ui);
        }

        _uiLoopRemoveList.Clear();
    }

    /// <summary>After all per-frame updates; changes asked for now are applied in the next frame.</summary>
    protected override void LateUpdate() => Walk(static ui => ui.OnLateUpdate());

    private void Walk(Action<UIBase> call)
    {
        _isUpdating = true;
        try
        {
            // The pool does not change during the walk: changes wait in the side lists.
            foreach (var ui in _uiLoopPool)
            {
                if (!ui.IsAlive || !ui.IsInit)
                {
                    continue;
                }

                // A failing screen loses only its own call; the others still get theirs.
                try
                {
                    call(ui);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"UI frame call of '{ui.name}'");
                }
            }
        }
        finally
        {
            _isUpdating = false;
        }
    }
}
