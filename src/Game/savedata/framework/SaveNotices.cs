namespace Housewarm.Game.savedata;

/// <summary>
/// The records that found their stored value damaged while loading this run. The main view tells the
/// player once, in one line: a quiet fallback to an older save would look like lost progress for no reason.
/// Filled on the main thread while the records load at start-up.
/// </summary>
public static class SaveNotices
{
    /// <summary>Text-table key: a damaged value was replaced by the save before it.</summary>
    public const string Restored = "部分存档已损坏，已恢复为上一次的存档";

    /// <summary>Text-table key: no readable copy was left, so a record started afresh.</summary>
    public const string Lost = "部分存档已损坏且无法恢复，这部分进度已重新开始";

    private static readonly List<string> _restored = [];
    private static readonly List<string> _lost = [];
    private static bool _shown;

    /// <summary>The names of the records restored from their previous save.</summary>
    public static IReadOnlyList<string> RestoredRecords => _restored;

    /// <summary>The names of the records that started afresh.</summary>
    public static IReadOnlyList<string> LostRecords => _lost;

    /// <summary>The key of the line to show, or null when every record loaded cleanly or the line was shown; a lost record outweighs a restored one.</summary>
    public static string? Pending => _shown ? null : _lost.Count > 0 ? Lost : _restored.Count > 0 ? Restored : null;

    /// <summary>Called by a record whose current value could not be read and that loaded its previous save instead.</summary>
    internal static void ReportRestored(string record) => _restored.Add(record);

    /// <summary>Called by a record that had stored values but could read none of them.</summary>
    internal static void ReportLost(string record) => _lost.Add(record);

    /// <summary>Called by the main view once it has shown the line, so it shows once per run.</summary>
    public static void MarkShown() => _shown = true;

    /// <summary>Forgets everything, as a new process starts with nothing found.</summary>
    internal static void ResetForTests()
    {
        _restored.Clear();
        _lost.Clear();
        _shown = false;
    }
}
