using Housewarm.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The window's mouse, keyboard, text and clipboard. Raylib gathers events at the end of each frame;
/// <see cref="Poll"/> reads them at the start of the next, draining its key and character queues so a key
/// tapped faster than a frame and every character of a committed CJK word arrive.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    // Several native keys may stand for one game key (the keypad's Enter is Enter).
    private static readonly (KeyboardKey Native, Key Key)[] Keys = BuildKeyMap();
    private static readonly Dictionary<int, Key> ByNative = Keys.ToDictionary(k => (int)k.Native, k => k.Key);

    /// <summary>Native key to game key, for the test that every game key can be typed.</summary>
    internal static IReadOnlyList<(KeyboardKey Native, Key Key)> KeyMap => Keys;

    public string ClipboardText
    {
        get => Rl.GetClipboardText_() ?? "";
        set => Rl.SetClipboardText(value ?? "");
    }

    /// <summary>Called by the input system at the start of every frame.</summary>
    public void Poll(InputFrame frame)
    {
        frame.MousePosition = Rl.GetMousePosition();
        frame.Wheel = Rl.GetMouseWheelMoveV();
        frame.WindowWidth = Rl.GetScreenWidth();
        frame.WindowHeight = Rl.GetScreenHeight();
        frame.SetButton(Input.MouseButton.Left, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        frame.SetButton(Input.MouseButton.Right, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        frame.SetButton(Input.MouseButton.Middle, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));

        foreach (var (native, key) in Keys)
        {
            if (Rl.IsKeyDown(native))
            {
                frame.AddHeldKey(key);
            }

            if (Rl.IsKeyPressedRepeat(native))
            {
                frame.AddRepeatedKey(key);
            }
        }

        for (var code = Rl.GetKeyPressed(); code != 0; code = Rl.GetKeyPressed())
        {
            if (ByNative.TryGetValue(code, out var key))
            {
                frame.AddPressedKey(key);
            }
        }

        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
        {
            frame.AddCharacter(c);
        }
    }

    private static (KeyboardKey, Key)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, Key)>();
        for (var i = 0; i < 26; i++)
        {
            map.Add((KeyboardKey.A + i, Key.A + i));
        }

        for (var i = 0; i < 10; i++)
        {
            map.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        }

        for (var i = 0; i < 12; i++)
        {
            map.Add((KeyboardKey.F1 + i, Key.F1 + i));
        }

        map.AddRange(
        [
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Insert, Key.Insert),
            (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End),
            (KeyboardKey.PageUp, Key.PageUp),
            (KeyboardKey.PageDown, Key.PageDown),
            (KeyboardKey.Left, Key.LeftArrow),
            (KeyboardKey.Right, Key.RightArrow),
            (KeyboardKey.Up, Key.UpArrow),
            (KeyboardKey.Down, Key.DownArrow),
            (KeyboardKey.LeftShift, Key.LeftShift),
            (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl),
            (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt),
            (KeyboardKey.RightAlt, Key.RightAlt),
        ]);
        return [.. map];
    }
}
