namespace Housewarm.Engine.Input;

public static class InputExtensions
{
    /// <summary>The engine's input of this frame; shorthand for <c>InputSystem.For(engine).State</c>.</summary>
    public static InputState Input(this GameEngine engine) => InputSystem.For(engine).State;
}
