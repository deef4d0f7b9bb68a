using Housewarm.Engine.Logging;
using Newtonsoft.Json;

namespace Housewarm.Game.platform;

/// <summary>Reads one settings record from a JSON file in the settings folder; a missing or broken file gives the defaults.</summary>
public static class SettingsFile
{
    /// <summary>Called once at start-up. A broken file is reported (without its contents, which may hold a key) and ignored.</summary>
    public static T Read<T>(string path)
        where T : new()
    {
        if (!File.Exists(path))
        {
            return new T();
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) ?? new T();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings in {path} could not be read ({ex.GetType().Name}); using the defaults");
            return new T();
        }
    }
}
