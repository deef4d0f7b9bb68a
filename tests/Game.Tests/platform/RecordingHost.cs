using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform;

/// <summary>A host that answers from a table (empty for the rest) and writes down every name it is sent.</summary>
public sealed class RecordingHost : INativeHost
{
    public Dictionary<string, string> Answers { get; } = new()
    {
        ["GetPkg"] = "com.example.home",
        ["GetChannel"] = "desktop",
        ["GetUserId"] = "user-1",
        ["GetDeviceID"] = "device-1",
        ["GetUa"] = "agent/1",
        ["GetCategory"] = "3",
        ["GetPositionID"] = "slot-7",
        ["GetAppID"] = "app-7",
    };

    public List<string> Calls { get; } = [];

    public int CallsOf(string name)
    {
        lock (Calls)
        {
            return Calls.Count(c => c == name);
        }
    }

    public string CallNativeFunc(string funcName, string value)
    {
        lock (Calls)
        {
            Calls.Add(funcName);
        }

        return Answers.GetValueOrDefault(funcName, "");
    }
}
