namespace Housewarm.Reliability.Support;

/// <summary>
/// What the errands did ("shopping: bought", "furnishing: dragged the ghost") and how they ended, for the soak's
/// figures, and the faults they saw in the game on the way (money paid wrongly, a record out of step with the house).
/// </summary>
internal sealed class ErrandLog
{
    public Dictionary<string, int> Notes { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>Called by an errand's steps as they act.</summary>
    public void Note(string errand, string what) => Notes[$"{errand}: {what}"] = Notes.GetValueOrDefault($"{errand}: {what}") + 1;

    /// <summary>Called by an errand's steps when the game did something a player would call wrong; the soak fails on any.</summary>
    public void Fault(string errand, string what) => Faults.Add($"{errand}: {what}");
}
