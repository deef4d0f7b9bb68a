using Housewarm.Engine.Logging;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The systems the main view calls into that belong to other parts of the game: the store beside the house
/// (camera, store, the main role's store mode) and the tutorial. Each registers itself here when it exists;
/// until then the main view's calls go to the "none" variants.
/// </summary>
public static class MainViewHooks
{
    public static IStoreEntrance Store { get; set; } = NoStoreEntrance.Instance;

    public static IMainGuide Guide { get; set; } = NoMainGuide.Instance;

    internal static void ResetForTests()
    {
        Store = NoStoreEntrance.Instance;
        Guide = NoMainGuide.Instance;
    }
}

/// <summary>Going into the store from the main view.</summary>
public interface IStoreEntrance
{
    /// <summary>The store, its camera and the roles manager are in the game.</summary>
    bool IsReady { get; }

    /// <summary>First step: the camera glides to the store (not a zero-point focus).</summary>
    void FocusCamera();

    /// <summary>Last step, after the store view opened: the store is enabled and the main role switches to its in-store mode.</summary>
    void EnterStore();
}

/// <summary>The tutorial's start of its mandatory guidance, called when the main view is created.</summary>
public interface IMainGuide
{
    void MandatoryGuidance();
}

/// <summary>No store yet: the store button tells the log and does nothing.</summary>
public sealed class NoStoreEntrance : IStoreEntrance
{
    public static readonly NoStoreEntrance Instance = new();

    private NoStoreEntrance()
    {
    }

    public bool IsReady => false;

    public void FocusCamera()
    {
    }

    public void EnterStore()
    {
    }
}

/// <summary>No tutorial yet: there is no guidance to start.</summary>
public sealed class NoMainGuide : IMainGuide
{
    public static readonly NoMainGuide Instance = new();

    private NoMainGuide()
    {
    }

    public void MandatoryGuidance() => Log.Debug("No tutorial yet: no mandatory guidance to start");
}
