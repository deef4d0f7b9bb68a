using System.Globalization;
using Newtonsoft.Json;

namespace Housewarm.Engine.Serialization;

/// <summary>
/// The one way engine and game turn objects into JSON text and back, for saves and config.
/// Newtonsoft.Json's default settings are the file format and stay untouched: enum map keys
/// as names, enum values as numbers, dates in ISO 8601 with their offset, public fields and
/// get-only properties written, lists the constructor filled appended to on read. Global
/// <see cref="JsonConvert.DefaultSettings"/> are ignored so nothing can change the format by
/// accident. Every read failure becomes a <see cref="JsonFormatException"/> naming
/// <c>source</c>.
/// </summary>
public static class Json
{
    private const string DefaultSource = "JSON text";

    public static string Serialize(object? value)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text))
        {
            JsonSerializer.Create().Serialize(writer, value);
        }

        return text.ToString();
    }

    /// <summary>Reads a <typeparamref name="T"/>; throws when the text holds <c>null</c>, as a save record must have a value.</summary>
    public static T Deserialize<T>(string text, string source = DefaultSource) =>
        Deserialize(text, typeof(T), source) is T value
            ? value
            : throw new JsonFormatException(source, $"expected a {typeof(T).Name} but the text holds null", 0, 0, string.Empty);

    /// <summary>Reads a value of <paramref name="type"/>; JSON <c>null</c> gives null.</summary>
    public static object? Deserialize(string text, Type type, string source = DefaultSource)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Read(text, source, (serializer, reader) => serializer.Deserialize(reader, type));
    }

    /// <summary>
    /// Fills <paramref name="target"/> from the text: keys present replace field values, keys
    /// absent keep what the constructor set, lists and maps get the stored entries added.
    /// Used to load a save record over its defaults.
    /// </summary>
    public static void Populate(string text, object target, string source = DefaultSource)
    {
        ArgumentNullException.ThrowIfNull(target);
        Read<object?>(text, source, (serializer, reader) =>
        {
            serializer.Populate(reader, target);
            return null;
        });
    }

    private static TResult Read<TResult>(string text, string source, Func<JsonSerializer, JsonReader, TResult> read)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var reader = new JsonTextReader(new StringReader(text));
        try
        {
            // The serializer reads the first token itself, typed for the target (dates with their offset).
            var result = read(JsonSerializer.Create(), reader);
            if (reader.TokenType is JsonToken.None or JsonToken.Comment)
            {
                throw new JsonFormatException(source, "the text is empty", 0, 0, string.Empty);
            }

            if (NextToken(reader))
            {
                throw new JsonFormatException(source, $"unexpected {reader.TokenType} after the end of the value",
                    reader.LineNumber, reader.LinePosition, string.Empty);
            }

            return result;
        }
        catch (JsonException ex)
        {
            throw JsonErrors.Wrap(source, ex, reader);
        }
    }

    /// <summary>Moves to the next token that is not a comment; false at the end of the text.</summary>
    private static bool NextToken(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                return true;
            }
        }

        return false;
    }
}
