namespace Housewarm.Game.grid;

/// <summary>The index of the cell that changed, sent with <see cref="Grid{TGridObj}.OnGridObjectChanged"/>.</summary>
public sealed class OnGridObjectChangedEventArgs(int x, int y) : EventArgs
{
    public int X { get; } = x;

    public int Y { get; } = y;
}
