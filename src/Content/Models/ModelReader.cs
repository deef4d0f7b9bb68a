/*
 * Parses the JSON text of one model file and walks its top-level fields in a fixed order, building
 * a definition while gathering problems in a shared list. One reader instance serves one call of
 * Read, because the file name, the problem list and the palette are state of that single pass.
 * Helpers report and carry on with a fallback value, and Read makes the final decision: one
 * recorded problem is enough to throw, so no fallback reaches a caller. The palette comes before
 * the parts, which look colours up in it, and the parts before the animation entries, which refer
 * to them by name.
 */
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Models;

/// <summary>
/// Reads a model file into a <see cref="ModelDefinition"/>, collecting every problem with the file and
/// field it lies in rather than stopping at the first, so an artist sees all of them at once. Shapes,
/// sizes and colours are checked here; whether the parts fit their footprint is checked by
/// <see cref="ModelSpace"/> once they are built.
/// </summary>
public sealed partial class ModelReader
{
    private static readonly string[] TopFields = ["name", "kind", "footprint", "palette", "parts", "fx", "animated", "points"];
    private static readonly string[] PointFields = ["target", "targetYaw", "interact", "interactYaw"];

    private readonly string _file;
    /// <summary>
    /// Only ever added to. ReadPart relies on this when it compares counts, and Read when it tests
    /// for none.
    /// </summary>
    private readonly List<ModelProblem> _problems = [];
    /// <summary>
    /// Empty until ReadModel replaces it; a "$name" colour read before that would be reported as
    /// unknown.
    /// </summary>
    private Dictionary<string, Engine.Rendering.Color> _palette = new(StringComparer.Ordinal);

    private ModelReader(string file)
    {
        _file = file;
    }

    /// <summary>
    /// Reads <paramref name="json"/>, the text of <paramref name="file"/> (a path ending in the model's name);
    /// <paramref name="isProp"/> says whether it lies in the hand-prop folder. Throws
    /// <see cref="ModelFileException"/> listing every problem when the file is not a usable model.
    /// </summary>
    public static ModelDefinition Read(string file, string json, bool isProp)
    {
        var reader = new ModelReader(file);
        var model = reader.ReadModel(json, Path.GetFileNameWithoutExtension(file), isProp);
        // A model can come back non-null and still be refused here, since most checks record a
        // problem without returning null.
        return reader._problems.Count == 0 && model is not null ? model : throw new ModelFileException(reader._problems);
    }

    private ModelDefinition? ReadModel(string json, string fileName, bool isProp)
    {
        JObject root;
        try
        {
            // By default a repeated property would silently replace the earlier one; Error turns
            // it into a JsonReaderException, caught below like any syntax error. A root that is
            // not an object ends there too.
            root = JObject.Parse(json, new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error, CommentHandling = CommentHandling.Ignore });
        }
        catch (JsonReaderException ex)
        {
            Problem("", $"is not valid JSON: {ex.Message}");
            return null;
        }

        UnknownFields(root, "", TopFields);
        var name = root["name"]?.Type == JTokenType.String ? (string)root["name"]! : null;
        if (name is null)
        {
            Problem("name", "is missing; it must be the file's name");
        }
        else if (name != fileName)
        {
            Problem("name", $"is '{name}' but the file is named '{fileName}'; they must be the same");
        }

        var kind = ReadKind(root["kind"], isProp);
        // A prop occupies no cells, so its footprint field is not examined. When the kind is
        // unknown the footprint is still checked, to report as much as possible in one go.
        var footprint = kind == ModelKind.Prop ? (0, 0) : ReadFootprint(root["footprint"]);
        _palette = ReadPalette(root["palette"]);
        var parts = ReadParts(root["parts"], "parts", required: true);
        var fx = ReadParts(root["fx"], "fx", required: false);
        // Only the main parts are passed, so an animation entry cannot name an fx part.
        var animated = ReadAnimated(root["animated"], parts);
        var points = ReadList(root["points"], "points", ReadPoint);
        // Parts and fx share one set of names, so the same name in both lists is a duplicate.
        CheckPartNames(parts.Concat(fx).ToList());
        // Null is left for the two values that have no fallback; both cases have already been
        // reported.
        return name is null || kind is null ? null : new ModelDefinition(name, kind.Value, footprint, parts, fx, animated, points);
    }

    private ModelKind? ReadKind(JToken? token, bool isProp)
    {
        var text = token?.Type == JTokenType.String ? (string)token! : null;
        ModelKind? kind = text switch
        {
            "ground" => ModelKind.Ground,
            "carpet" => ModelKind.Carpet,
            "wall" => ModelKind.Wall,
            "doorwindow" => ModelKind.DoorWindow,
            "goods" => ModelKind.Goods,
            "prop" => ModelKind.Prop,
            _ => null,
        };
        if (kind is null)
        {
            Problem("kind", $"is {Describe(token)}; it must be one of ground, carpet, wall, doorwindow, goods, prop");
        }
        else if ((kind == ModelKind.Prop) != isProp)
        {
            // Reached when exactly one of the two holds: a wall lying in Props, or a prop lying
            // outside it. The kind is still returned, so the other fields are read under it.
            Problem("kind", isProp ? $"is '{text}' but the file lies in Props, which holds hand props only (kind prop)" : "is 'prop' but hand props belong in the Props folder, not PlacedObj");
        }

        return kind;
    }

    private (int, int) ReadFootprint(JToken? token)
    {
        // Both entries must be integer tokens, so [2, 1] passes while [2.0, 1], [0, 1] and [13, 1]
        // are reported.
        if (token is JArray { Count: 2 } pair && pair.All(t => t.Type == JTokenType.Integer && (long)t >= 1 && (long)t <= 12))
        {
            return ((int)pair[0], (int)pair[1]);
        }

        Problem("footprint", $"is {Describe(token)}; it must be [width, height] in whole cells from 1 to 12");
        return (1, 1);
    }

    private Dictionary<string, Engine.Rendering.Color> ReadPalette(JToken? token)
    {
        var palette = new Dictionary<string, Engine.Rendering.Color>(StringComparer.Ordinal);
        if (token is null)
        {
            return palette;
        }

        if (token is not JObject entries)
        {
            Problem("palette", $"is {Describe(token)}; it must be an object of named colours such as {{ \"body\": \"#E8A7A0\" }}");
            return palette;
        }

        foreach (var entry in entries.Properties())
        {
            // Entries must be hex colours and cannot refer to other palette names. A bad entry is
            // left out, so each part using it adds a problem of its own.
            if (ParseHex(entry.Value) is { } color)
            {
                palette[entry.Name] = color;
            }
            else
            {
                Problem($"palette.{entry.Name}", $"is {Describe(entry.Value)}; a colour is \"#RRGGBB\"");
            }
        }

        return palette;
    }

    private IReadOnlyList<SpinDefinition> ReadAnimated(JToken? token, IReadOnlyList<PartDefinition> parts) =>
        ReadList(token, "animated", (item, field) =>
        {
            UnknownFields(item, field, ["part", "spin"]);
            var part = item["part"]?.Type == JTokenType.String ? (string)item["part"]! : null;
            // A part dropped for a bad value is absent from this list, so a spin naming it is
            // reported as well.
            if (part is null || !parts.Any(p => p.Name == part))
            {
                Problem($"{field}.part", part is null ? "is missing; it names the part that turns" : $"names '{part}', but no part has that name");
            }

            // An absent spin is reported by Vector, then becomes zero and is reported again by the
            // test below.
            var spin = Vector(item["spin"], $"{field}.spin", required: true) ?? Vector3.Zero;
            if (spin == Vector3.Zero)
            {
                Problem($"{field}.spin", "must turn about at least one axis (degrees a second)");
            }

            return part is null ? null : new SpinDefinition(part, spin);
        });

    /// <summary>
    /// Both positions are read before either is tested, so one bad position does not hide the
    /// other. Yaws are optional and default to 0.
    /// </summary>
    private PointDefinition? ReadPoint(JObject item, string field)
    {
        UnknownFields(item, field, PointFields);
        var target = Vector(item["target"], $"{field}.target", required: true);
        var interact = Vector(item["interact"], $"{field}.interact", required: true);
        var targetYaw = Number(item["targetYaw"], $"{field}.targetYaw") ?? 0f;
        var interactYaw = Number(item["interactYaw"], $"{field}.interactYaw") ?? 0f;
        return target is { } t && interact is { } i ? new PointDefinition(t, targetYaw, i, interactYaw) : null;
    }

    private void CheckPartNames(IReadOnlyList<PartDefinition> parts)
    {
        // Unnamed parts are skipped, as a name is optional. A name used three times gives one
        // problem, not two.
        foreach (var duplicate in parts.Where(p => p.Name is not null).GroupBy(p => p.Name).Where(g => g.Count() > 1))
        {
            Problem("parts", $"more than one part is named '{duplicate.Key}'; part names must be unique");
        }
    }

    /// <summary>
    /// Reads each object of a list through the given reader, which returns null to drop an entry.
    /// The readers passed in report a problem whenever they do so; in a model that Read returns,
    /// list positions therefore match the file, which ModelSpace needs for messages such as
    /// "parts[2]". A new reader must keep to this.
    /// </summary>
    private IReadOnlyList<T> ReadList<T>(JToken? token, string field, Func<JObject, string, T?> read)
        where T : class
    {
        if (token is null)
        {
            return [];
        }

        if (token is not JArray items)
        {
            Problem(field, $"is {Describe(token)}; it must be a list");
            return [];
        }

        var result = new List<T>();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not JObject item)
            {
                Problem($"{field}[{i}]", $"is {Describe(items[i])}; it must be an object");
            }
            else if (read(item, $"{field}[{i}]") is { } value)
            {
                result.Add(value);
            }
        }

        return result;
    }

    /// <summary>
    /// Catches misspelt optional fields, which would otherwise be ignored: "colour" on a part is
    /// reported instead of leaving the part white. The match is case-sensitive.
    /// </summary>
    private void UnknownFields(JObject item, string field, string[] known)
    {
        foreach (var property in item.Properties().Where(p => !known.Contains(p.Name)))
        {
            Problem(field.Length == 0 ? property.Name : $"{field}.{property.Name}", $"is not a field of the model format (known here: {string.Join(", ", known)})");
        }
    }

    private void Problem(string field, string message) => _problems.Add(new ModelProblem(_file, field, message));

    /// <summary>
    /// Worded to follow "is" in a message: an absent token gives "is missing", text is quoted, and
    /// anything else is shown as JSON on a single line.
    /// </summary>
    private static string Describe(JToken? token) => token is null ? "missing" : token.Type == JTokenType.String ? $"'{token}'" : token.ToString(Formatting.None);
}
