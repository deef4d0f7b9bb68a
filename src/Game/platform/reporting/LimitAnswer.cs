using Newtonsoft.Json;

namespace Housewarm.Game.platform;

/// <summary>
/// Reads the heartbeat's answer. Done by the background worker that received it, so a broken answer costs the
/// frame nothing: the main loop only sees the limit, or why there is none.
/// </summary>
public static class LimitAnswer
{
    /// <summary>The answer's limit data, or null with <paramref name="problem"/> saying what was wrong.</summary>
    public static LimitData? Read(string answer, out string problem)
    {
        try
        {
            var limit = JsonConvert.DeserializeObject<LimitData>(answer);
            problem = limit?.data is null ? "it has no limit data" : "";
            return limit?.data is null ? null : limit;
        }
        catch (JsonException ex)
        {
            problem = $"it is not readable ({ex.Message})";
            return null;
        }
    }
}
