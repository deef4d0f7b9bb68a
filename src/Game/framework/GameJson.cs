using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Housewarm.Game.framework;

/// <summary>
/// The game's one door to the JSON library, so a switch of library or settings happens here.
/// Default settings are the data formats: public fields by name, enums as numbers, unknown keys ignored.
/// </summary>
internal static class GameJson
{
    private static readonly JsonLoadSettings LoadSettings = new()
    {
        // Two values for one key in a hand-written table is a typing slip, not a choice.
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    // A copy must not keep the defaults a constructor pre-fills: replace lists instead of appending.
    private static readonly JsonSerializerSettings CopySettings = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>Parses text into a token tree; throws <see cref="JsonReaderException"/> on broken JSON.</summary>
    public static JToken Parse(string text) => JToken.Parse(text, LoadSettings);

    /// <summary>
    /// Reads one record from a parsed object with the default settings. It goes back through the text
    /// reader on purpose: converting the token directly would quietly truncate 1.5 into an int field.
    /// </summary>
    public static T? ToObject<T>(JToken token) => JsonConvert.DeserializeObject<T>(token.ToString(Formatting.None));

    /// <summary>An independent copy made by writing and reading back the public data.</summary>
    public static T? Copy<T>(T value) =>
        JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(value, CopySettings), CopySettings);
}
