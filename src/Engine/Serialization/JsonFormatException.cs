namespace Housewarm.Engine.Serialization;

/// <summary>
/// JSON text that could not be read: broken syntax, a value of the wrong type, or no value at
/// all. The message names what was being read (a save record, a config table) and where in
/// the text it went wrong, so a log line is enough to find the fault.
/// </summary>
public sealed class JsonFormatException : Exception
{
    public JsonFormatException(string sourceName, string reason, int line, int position, string path, Exception? innerException = null)
        : base(Describe(sourceName, reason, line, position, path), innerException)
    {
        SourceName = sourceName;
        Line = line;
        Position = position;
        Path = path;
    }

    /// <summary>What was being read, as the caller named it.</summary>
    public string SourceName { get; }

    /// <summary>1-based line of the fault, 0 when unknown.</summary>
    public int Line { get; }

    /// <summary>1-based character position on <see cref="Line"/>, 0 when unknown.</summary>
    public int Position { get; }

    /// <summary>The JSON path being read at the fault ("" at the root).</summary>
    public string Path { get; }

    private static string Describe(string sourceName, string reason, int line, int position, string path)
    {
        var where = line > 0 ? $" at line {line}, position {position}" : string.Empty;
        var field = path.Length > 0 ? $" (at '{path}')" : string.Empty;
        return $"Cannot read {sourceName}{where}: {reason}{field}";
    }
}
