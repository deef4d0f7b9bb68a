using Housewarm.Engine.Input;

namespace Housewarm.App.Drive;

/// <summary>
/// The input source under <c>--drive</c>: the window still runs its event loop (so it stays responsive and
/// knows its size). While the driver's script plays or holds something down, the mouse, keys and text the
/// game sees are the script's; when it is idle, the window's own input stands, so a journey may also send
/// real pointer events and use the driver only to look. Each poll first lets the driver start or finish a
/// command, at the top of a frame, on the game's own thread.
/// </summary>
internal sealed class DrivenInputSource : IInputSource
{
    private readonly IInputSource _window;
    private readonly DriveCommands _commands;

    public DrivenInputSource(IInputSource window, DriveCommands commands)
    {
        _window = window;
        _commands = commands;
    }

    public string ClipboardText
    {
        get => _window.ClipboardText;
        set => _window.ClipboardText = value;
    }

    public void Poll(InputFrame frame)
    {
        _window.Poll(frame);
        _commands.Pump();
        var script = _commands.Script;
        if (script.IsIdle)
        {
            return;
        }

        var (width, height) = (frame.WindowWidth, frame.WindowHeight);
        frame.Clear();
        script.WindowWidth = width;
        script.WindowHeight = height;
        script.Poll(frame);
    }
}
