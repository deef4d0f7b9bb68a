
namespace Housewarm.Engine.Input;

/// <summary>
/// Polls the input source once per frame, in the input phase before time advances, and keeps the
/// engine's <see cref="InputState"/>. Without a source (headless runs) nothing is ever pressed.
/// </summary>
public sealed class InputSystem : IFrameSystem
{
    private readonly InputFrame _frame = new();

    private InputSystem()
    {
        State = new InputState(() => Source);
    }

    /// <summary>The window backend or a script; may be swapped at any time and takes effect on the next frame.</summary>
    public IInputSource? Source { get; set; }

    public InputState State { get; }

    /// <summary>The engine's input system, created and added to its input phase on first use.</summary>
    public static InputSystem For(GameEngine engine) =>
        engine.Service(static e =>
        {
            var system = new InputSystem();
            e.AddSystem(FramePhase.Input, system);
            return system;
        });

    /// <summary>Called by the engine at the start of each frame.</summary>
    public void Run(GameEngine engine)
    {
        _frame.Clear();
        Source?.Poll(_frame);
        State.Apply(_frame);
    }
}
