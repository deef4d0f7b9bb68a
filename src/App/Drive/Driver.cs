using Housewarm.Engine;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Input;

namespace Housewarm.App.Drive;

/// <summary>Turns <c>--drive</c> on for a window: standard input steers the game, standard output answers.</summary>
internal static class Driver
{
    /// <summary>Called once the window is open, before the first frame.</summary>
    public static void Attach(GameEngine engine, RaylibWindow window)
    {
        var input = InputSystem.For(engine);
        var windowSource = input.Source ?? throw new InvalidOperationException("The window has no input source.");
        var commands = new DriveCommands(engine, window.Capture, DriveChannel.Listen(Console.In, Console.Out));
        input.Source = new DrivenInputSource(windowSource, commands);
    }
}
