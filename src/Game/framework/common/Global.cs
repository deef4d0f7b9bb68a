namespace Housewarm.Game.framework;

/// <summary>Run-wide switches and the small shared helpers of the game (the helpers live in the other Global files).</summary>
public static partial class Global
{
    /// <summary>Debug build: frame-rate display, the debug button, English texts. Set once by the host bridge at start-up.</summary>
    public static bool Debug { get; internal set; }

    /// <summary>Draw grid lines for debugging.</summary>
    public static bool DrawGrids;

    /// <summary>Suppresses the work and off-work slot changes.</summary>
    public static bool DebugCloseGoToWork;

    /// <summary>Makes comfort 10000 whenever it is recomputed.</summary>
    public static bool DebugMaxLv;

    /// <summary>True from buying a new house until the family has arrived; the clock stays stopped meanwhile.</summary>
    public static bool IsMovingHouse;

    /// <summary>True briefly while the placement view swaps panels; house touches are ignored meanwhile.</summary>
    public static bool IsClosingUI;

    /// <summary>The first heartbeat of this run has not been sent yet.</summary>
    public static bool IsFirstSend { get; set; } = true;
}
