namespace Housewarm.Engine.Input;

/// <summary>
/// Where input comes from: the window backend, or a script in tests and smoke journeys. The input system
/// calls <see cref="Poll"/> once at the start of every frame with a cleared frame to fill.
/// </summary>
public interface IInputSource
{
    /// <summary>Fills <paramref name="frame"/> with the mouse, keys and text since the previous poll.</summary>
    void Poll(InputFrame frame);

    /// <summary>The system clipboard's text, "" when it holds none; text fields read and write it on copy and paste.</summary>
    string ClipboardText { get; set; }
}
