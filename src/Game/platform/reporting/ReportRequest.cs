namespace Housewarm.Game.platform;

/// <summary>The four kinds of report; each has its own path and its own success line.</summary>
public enum ReportKind
{
    Start,
    GameData,
    AdData,
    Tracking,
}

/// <summary>One report waiting to be posted: its kind, its path under the base URL and its JSON body.</summary>
public sealed record ReportRequest(ReportKind Kind, string Path, string Json);

/// <summary>
/// How a report ended: the status and the answer's text when the server answered, or the error when it did not
/// (no connection, a dropped connection, the time-out, an answer too large).
/// </summary>
public sealed record ReportResult(ReportRequest Request, int Status, string Answer, string? Error)
{
    public bool Answered => Error is null;
}
