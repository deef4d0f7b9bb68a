namespace Housewarm.Engine;

/// <summary>
/// A scene load in progress. <see cref="progress"/> reaches 0.9 when the scene has been read and stays there
/// while <see cref="allowSceneActivation"/> is false; activation then builds the scene and sets it to 1.
/// Routines can yield it to wait until it is done.
/// </summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal AsyncOperation(int buildIndex)
    {
        BuildIndex = buildIndex;
    }

    public int BuildIndex { get; }

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>Hold this false to keep the loaded scene from replacing the current one.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal bool IsRead { get; set; }

    /// <summary>Raised once, right after the new scene has been activated.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }

    internal override bool KeepWaiting(GameEngine engine) => !isDone;
}
