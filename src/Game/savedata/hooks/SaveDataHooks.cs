namespace Housewarm.Game.savedata;

/// <summary>
/// Where the subsystems the save records call into register themselves at start-up: effects, the tutorial,
/// the UI and reporting. Each starts as its "none" variant, so the records work headless and in tests.
/// </summary>
public static class SaveDataHooks
{
    public static ICurrencyEffect CurrencyEffect { get; set; } = NoCurrencyEffect.Instance;

    public static IGuideTrigger Guide { get; set; } = NoGuideTrigger.Instance;

    public static IScreenOpener Screens { get; set; } = NoScreenOpener.Instance;

    public static IEventReporter Reporter { get; set; } = NoEventReporter.Instance;

    /// <summary>Back to the "none" variants between tests.</summary>
    internal static void ResetForTests()
    {
        CurrencyEffect = NoCurrencyEffect.Instance;
        Guide = NoGuideTrigger.Instance;
        Screens = NoScreenOpener.Instance;
        Reporter = NoEventReporter.Instance;
    }
}
