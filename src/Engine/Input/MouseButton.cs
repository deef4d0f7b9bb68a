namespace Housewarm.Engine.Input;

/// <summary>Mouse button numbers as <see cref="InputState.GetMouseButton"/> takes them. Left is the finger.</summary>
public static class MouseButton
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Middle = 2;

    /// <summary>How many buttons the input layer tracks.</summary>
    public const int Count = 3;

    /// <summary>Throws for a button number outside 0..<see cref="Count"/>-1; called by every API taking one.</summary>
    internal static void Check(int button)
    {
        if ((uint)button >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(button), button, "Mouse buttons are 0 (left), 1 (right) and 2 (middle).");
        }
    }
}
