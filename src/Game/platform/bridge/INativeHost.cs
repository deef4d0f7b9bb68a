namespace Housewarm.Game.platform;

/// <summary>The host application's bridge: one call taking a function name and a value, answering a string.</summary>
public interface INativeHost
{
    /// <summary>Answers <paramref name="funcName"/>; the game always sends an empty <paramref name="value"/>. Waits for the answer.</summary>
    string CallNativeFunc(string funcName, string value);
}
