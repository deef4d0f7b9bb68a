using Housewarm.Engine.Gestures;

namespace Housewarm.Engine.Tests.Gestures;

/// <summary>Writes every gesture event of one frame into a line, so a whole press reads as a list of frames.</summary>
internal sealed class GestureJournal
{
    private readonly List<string> _frame = [];

    public GestureJournal(FingerGestures gestures)
    {
        gestures.FingerDown += f => Write("down", f);
        gestures.FingerUpdate += f => Write("update", f);
        gestures.FingerUp += f => Write("up", f);
        gestures.FingerTap += f => Write("tap", f);
        gestures.FingerDragStart += f => Write("drag", f);
        gestures.Pinch += p => _frame.Add($"pinch{p.Delta}");
    }

    public List<Finger> Updates { get; } = [];

    public Finger? LastUp { get; private set; }

    public float LastUpAge { get; private set; }

    public int Taps { get; private set; }

    public int DragStarts { get; private set; }

    /// <summary>The events of the frame just stepped, joined by commas; clears them.</summary>
    public string TakeFrame()
    {
        var line = string.Join(",", _frame);
        _frame.Clear();
        return line;
    }

    private void Write(string what, Finger finger)
    {
        _frame.Add(finger.Index == 0 ? what : $"{what}{finger.Index}");
        switch (what)
        {
            case "up":
                LastUp = finger;
                LastUpAge = finger.Age;
                break;
            case "tap":
                Taps++;
                break;
            case "drag":
                DragStarts++;
                break;
        }
    }
}
