using Newtonsoft.Json;

namespace Housewarm.Engine.Serialization;

/// <summary>Turns Newtonsoft's exceptions into <see cref="JsonFormatException"/> with the source named.</summary>
internal static class JsonErrors
{
    public static JsonFormatException Wrap(string source, JsonException ex, JsonTextReader reader)
    {
        var (line, position, path) = ex switch
        {
            JsonReaderException r => (r.LineNumber, r.LinePosition, r.Path ?? string.Empty),
            JsonSerializationException s => (s.LineNumber, s.LinePosition, s.Path ?? string.Empty),
            _ => (reader.LineNumber, reader.LinePosition, reader.Path),
        };
        return new JsonFormatException(source, Reason(ex.Message, line, position, path), line, position, path, ex);
    }

    /// <summary>Newtonsoft ends its messages with "Path 'x', line n, position m."; we report those ourselves.</summary>
    private static string Reason(string message, int line, int position, string path)
    {
        foreach (var suffix in new[] { $" Path '{path}', line {line}, position {position}.", $" Path '{path}'." })
        {
            if (message.EndsWith(suffix, StringComparison.Ordinal))
            {
                return message[..^suffix.Length];
            }
        }

        return message;
    }
}
