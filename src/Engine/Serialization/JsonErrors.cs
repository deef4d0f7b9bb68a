using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Housewarm.Engine.Serialization;

/// <summary>Turns Newtonsoft's exceptions into <see cref="JsonFormatException"/> with the source named.</summary>
internal static partial class JsonErrors
{
    public static JsonFormatException Wrap(string source, JsonException ex, JsonTextReader reader)
    {
        var (line, position, path) = ex switch
        {
            JsonReaderException r => (r.LineNumber, r.LinePosition, r.Path ?? string.Empty),
            JsonSerializationException s => (s.LineNumber, s.LinePosition, s.Path ?? string.Empty),
            _ => (reader.LineNumber, reader.LinePosition, reader.Path),
        };
        return new JsonFormatException(source, Reason(ex.Message), line, position, path, ex);
    }

    /// <summary>Newtonsoft ends its messages with "Path 'x', line n, position m."; we report those ourselves.</summary>
    private static string Reason(string message) => PositionSuffix().Replace(message, string.Empty);

    [GeneratedRegex(@"\s*Path '[^\r\n]*'(, line \d+, position \d+)?\.\s*$")]
    private static partial Regex PositionSuffix();
}
