namespace Housewarm.Game.savedata;

/// <summary>
/// Sends an analytics event (the highest comfort level reached, among others). The reporting manager
/// registers itself on <see cref="SaveDataHooks.Reporter"/>; until then reporting is off.
/// </summary>
public interface IEventReporter
{
    void PostEvent(string eventId, string eventName, string eventValue);
}

/// <summary>Reporting off: events are dropped.</summary>
public sealed class NoEventReporter : IEventReporter
{
    public static readonly NoEventReporter Instance = new();

    private NoEventReporter()
    {
    }

    public void PostEvent(string eventId, string eventName, string eventValue)
    {
    }
}
