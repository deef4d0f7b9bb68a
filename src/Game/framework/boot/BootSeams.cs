namespace Housewarm.Game.framework;

/// <summary>The rewarded-video kit as the boot sequence starts it.</summary>
public interface IAdKitBoot
{
    /// <summary>Called once at start-up; the kit reads its app key from its own settings and answers <paramref name="listener"/>.</summary>
    void Init(string appId, bool debugLog, IAdKitInitListener listener);

    /// <summary>Called after a successful initialisation: loads the first rewarded video.</summary>
    void LoadAd();
}

/// <summary>What the ad kit tells the boot object when its initialisation ends.</summary>
public interface IAdKitInitListener
{
    void OnInitSuccess();

    void OnInitFail(string message);
}

/// <summary>The reporting manager as the boot sequence starts it.</summary>
public interface IReportingBoot
{
    /// <summary>Called once at start-up: creates the reporting manager and starts its heartbeat.</summary>
    void StartHeart();
}

/// <summary>The tutorial as the boot sequence hands over to it.</summary>
public interface IGuideBoot
{
    /// <summary>Called once, when the first house has loaded: the tutorial decides which screen the player sees first.</summary>
    void OnFirstHouseLoaded();
}

/// <summary>
/// Where the systems the boot sequence starts plug themselves in: the ad kit, reporting and the tutorial set
/// their entry here before the boot object wakes. A seam left empty is skipped with one info line.
/// </summary>
public static class BootSeams
{
    public static IAdKitBoot? AdKit { get; set; }

    public static IReportingBoot? Reporting { get; set; }

    public static IGuideBoot? Guide { get; set; }

    /// <summary>
    /// What the house being loaded and its first screens will build as soon as the scene activates, as small
    /// steps. The level loader runs one step a frame while it waits for the loading bar, so that work is done
    /// under the bar instead of after it. Asked once per load, after the new house's id is stored.
    /// </summary>
    public static Func<IEnumerable<Action>>? LoadWarmUp { get; set; }

    /// <summary>Empties every seam, as a new process starts with none.</summary>
    internal static void ResetForTests()
    {
        AdKit = null;
        Reporting = null;
        Guide = null;
        LoadWarmUp = null;
    }
}
