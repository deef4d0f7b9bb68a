using System.Globalization;
using Housewarm.Engine.Logging;

namespace Housewarm.Game.framework;

/// <summary>
/// Developer switches read from the environment once at start-up, for test rigs that need a run to move
/// faster than play: <c>HOUSEWARM_TIME_SCALE</c> sets the game speed and <c>HOUSEWARM_AUTOSAVE_SECONDS</c>
/// the interval of the automatic save. Unset, both leave the game exactly as players run it; a value that is
/// not a positive number is ignored with a warning.
/// </summary>
public sealed record DevOptions(float? TimeScale, double? AutoSaveSeconds)
{
    public const string TimeScaleVariable = "HOUSEWARM_TIME_SCALE";
    public const string AutoSaveVariable = "HOUSEWARM_AUTOSAVE_SECONDS";

    /// <summary>No switches: the game as shipped.</summary>
    public static readonly DevOptions None = new(null, null);

    /// <summary>The switches of this run; set by the boot object before any save record is created.</summary>
    public static DevOptions Current { get; set; } = None;

    /// <summary>The game speed a house load starts at: the switch when set, else 1.</summary>
    public static float NormalTimeScale => Current.TimeScale ?? 1f;

    /// <summary>The automatic save interval in real seconds: the switch when set, else the design value.</summary>
    public static TimeSpan AutoSaveInterval =>
        TimeSpan.FromSeconds(Current.AutoSaveSeconds ?? Config.AutoSaveIntervalTime);

    /// <summary>Reads both switches through <paramref name="getEnv"/>; called once by the boot object.</summary>
    public static DevOptions Read(Func<string, string?> getEnv)
    {
        var options = new DevOptions(
            (float?)Positive(getEnv, TimeScaleVariable),
            Positive(getEnv, AutoSaveVariable));
        if (options != None)
        {
            Log.Info($"Developer switches: time scale {options.TimeScale?.ToString(CultureInfo.InvariantCulture) ?? "as set"}, automatic save every {options.AutoSaveSeconds?.ToString(CultureInfo.InvariantCulture) ?? Config.AutoSaveIntervalTime.ToString(CultureInfo.InvariantCulture)} s");
        }

        return options;
    }

    private static double? Positive(Func<string, string?> getEnv, string name)
    {
        var text = getEnv(name);
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value > 0 && value <= 1e6)
        {
            return value;
        }

        Log.Warning($"{name}=\"{text}\" is not a positive number; ignored");
        return null;
    }
}
