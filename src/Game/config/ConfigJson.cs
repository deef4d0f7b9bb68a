/*
 * Turns a JSON resource into a typed list, converting malformed input into a logged
 * ConfigLoadException that starts with the file name. LoadArray parses the text, requires an array
 * at the root and passes its elements in order to ReadRecord. When a conversion fails there,
 * FieldOf and FirstSentence reduce the library's exception to a field and a reason. The first bad
 * record ends the load, so a caller gets the whole list or none of it.
 */
using Housewarm.Game.framework;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Housewarm.Game.config;

/// <summary>Reads a table resource record by record, so an error can say which record and field broke.</summary>
internal static class ConfigJson
{
    public static List<T> LoadArray<T>(string fileName)
    {
        var text = GameContext.Resources.LoadText(fileName)
            ?? throw ConfigLoadException.Logged($"{fileName}: the configuration file is missing");

        JToken root;
        try
        {
            root = GameJson.Parse(text);
        }
        catch (JsonReaderException e)
        {
            throw ConfigLoadException.Logged($"{fileName}: not valid JSON ({e.Message})", e);
        }

        if (root is not JArray array)
        {
            throw ConfigLoadException.Logged($"{fileName}: expected a JSON array of records, found {root.Type}");
        }

        var records = new List<T>(array.Count);
        for (var i = 0; i < array.Count; i++)
        {
            records.Add(ReadRecord<T>(fileName, i, array[i]));
        }

        return records;
    }

    private static T ReadRecord<T>(string fileName, int index, JToken token)
    {
        // A null array element also arrives as a token that is not an object, so it fails here by
        // index instead of becoming a null record.
        if (token is not JObject)
        {
            throw ConfigLoadException.Logged($"{fileName}: record {index} is {token.Type}, not an object");
        }

        try
        {
            return GameJson.ToObject<T>(token)!;
        }
        catch (JsonException e)
        {
            var field = FieldOf(e, token);
            throw ConfigLoadException.Logged($"{fileName}: record {index}, field '{field}': {FirstSentence(e.Message)}", e);
        }
    }

    // The library's path runs from the array ("[3].width"); the record index is said separately.
    private static string FieldOf(JsonException e, JToken record)
    {
        var path = e switch
        {
            JsonSerializationException s => s.Path,
            JsonReaderException r => r.Path,
            _ => null,
        } ?? "";
        // For element 3 the prefix is "[3]", so "[3].steps[0]" becomes "steps[0]". A path equal to
        // the prefix leaves nothing and is reported as "?".
        var prefix = record.Path;
        if (prefix.Length > 0 && path.StartsWith(prefix, StringComparison.Ordinal))
        {
            path = path[prefix.Length..].TrimStart('.');
        }

        return path.Length == 0 ? "?" : path;
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path '", StringComparison.Ordinal);
        return cut < 0 ? message : message[..cut];
    }
}
