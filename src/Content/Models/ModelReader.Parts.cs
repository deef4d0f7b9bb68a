/*
 * Turns the entries of a model file's part lists into part definitions, checking each field's type
 * and range as it goes. Control runs from the list reader through the part reader into one small
 * helper per kind of value. A helper that meets a bad value records a problem and still returns
 * something usable, so the remaining fields are checked too. The part reader then compares the
 * problem count before and after to decide whether the part is kept. Colours look names up in the
 * shared palette, so the palette must be filled before any part is read.
 */
using System.Globalization;
using System.Numerics;
using Housewarm.Content.Patterns;
using Housewarm.Engine.Rendering;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Models;

public sealed partial class ModelReader
{
    /// <summary>The shapes a part can be, and the sizes each one needs.</summary>
    private static readonly Dictionary<string, string[]> ShapeNeeds = new(StringComparer.Ordinal)
    {
        ["box"] = ["size"],
        ["roundedBox"] = ["size"],
        ["softBox"] = ["size"],
        ["plane"] = ["size"],
        ["cylinder"] = ["radius", "height"],
        ["cone"] = ["radius", "height"],
        ["sphere"] = ["radius"],
        ["capsule"] = ["radius", "height"],
        ["torus"] = ["major", "minor"],
        ["extrusion"] = ["points", "height"],
        ["lathe"] = ["points"],
    };

    /// <summary>
    /// A name missing from this list is reported by UnknownFields, so a new part field must be
    /// added here as well as read in ReadPart.
    /// </summary>
    private static readonly string[] PartFields =
        ["shape", "name", "size", "radius", "topRadius", "height", "major", "minor", "points", "segments", "at", "rot", "color", "surface", "texture"];

    private IReadOnlyList<PartDefinition> ReadParts(JToken? token, string field, bool required)
    {
        var parts = ReadList(token, field, ReadPart);
        // Tests the raw token, not the parsed list: an empty or absent list is reported, while a
        // list whose entries all failed is not, since each entry has its own problem.
        if (required && token is not JArray { Count: > 0 })
        {
            Problem(field, "needs at least one part");
        }

        return parts;
    }

    private PartDefinition? ReadPart(JObject item, string field)
    {
        UnknownFields(item, field, PartFields);
        var shape = item["shape"]?.Type == JTokenType.String ? (string)item["shape"]! : null;
        if (shape is null || !ShapeNeeds.TryGetValue(shape, out var needs))
        {
            Problem($"{field}.shape", $"is {Describe(item["shape"])}; it must be one of {string.Join(", ", ShapeNeeds.Keys)}");
            // Without a known shape there is no list of needed sizes to check against, so the
            // other fields are skipped.
            return null;
        }

        // Only an absent field counts as missing. An explicit JSON null is a token of its own and
        // is refused by the value helpers below.
        foreach (var need in needs.Where(n => item[n] is null))
        {
            Problem($"{field}.{need}", $"is missing; a {shape} needs {string.Join(" and ", needs)}");
        }

        // The count is taken after the missing-size check, so a part that only lacks a size is
        // still returned and its name stays known to ReadAnimated; the recorded problem rejects
        // the file anyway.
        var before = _problems.Count;
        var part = new PartDefinition(
            shape,
            item["name"]?.Type == JTokenType.String ? (string)item["name"]! : null,
            Size(item["size"], $"{field}.size", shape),
            Positive(item["radius"], $"{field}.radius", allowZero: shape is "roundedBox" or "softBox"),
            Positive(item["topRadius"], $"{field}.topRadius", allowZero: true),
            Positive(item["height"], $"{field}.height", allowZero: false),
            Positive(item["major"], $"{field}.major", allowZero: false),
            Positive(item["minor"], $"{field}.minor", allowZero: false),
            Outline(item["points"], $"{field}.points", shape),
            Segments(item["segments"], $"{field}.segments"),
            Vector(item["at"], $"{field}.at", required: false) ?? Vector3.Zero,
            Vector(item["rot"], $"{field}.rot", required: false) ?? Vector3.Zero,
            PartColor(item["color"], $"{field}.color"),
            Surface(item["surface"], $"{field}.surface"),
            Texture(item["texture"], $"{field}.texture"));
        // Works because problems are only ever appended: an unchanged count means that every value
        // above was accepted.
        return _problems.Count == before ? part : null;
    }

    /// <summary>
    /// A size of [2, 0, 3] passes for a plane but is reported for a box. The size is returned even
    /// when reported, as ReadPart then drops the part.
    /// </summary>
    private Vector3? Size(JToken? token, string field, string shape)
    {
        var size = Vector(token, field, required: false);
        var flat = shape == "plane";
        if (size is { } s && (!(s.X > 0f) || !(s.Z > 0f) || (!flat && !(s.Y > 0f)) || s.Y < 0f))
        {
            Problem(field, $"is {Describe(token)}; every side must be above 0{(flat ? " (a plane uses x and z; y may be 0)" : "")}");
        }

        return size;
    }

    /// <summary>
    /// An absent value gives null without a problem; whether the shape needs it is settled in
    /// ReadPart. A radius of 0 passes for a roundedBox and is reported for a cylinder.
    /// </summary>
    private float? Positive(JToken? token, string field, bool allowZero)
    {
        var value = Number(token, field);
        if (value is { } v && (allowZero ? v < 0f : v <= 0f))
        {
            Problem(field, $"is {v.ToString(CultureInfo.InvariantCulture)}; it must be {(allowZero ? "0 or more" : "above 0")}");
        }

        return value;
    }

    private int Segments(JToken? token, string field)
    {
        if (token is null)
        {
            return 12;
        }

        // The range is tested as a long before narrowing to int. A value written as 12.0 is a
        // float token and is refused.
        if (token.Type == JTokenType.Integer && (long)token is >= 3 and <= 32)
        {
            return (int)token;
        }

        Problem(field, $"is {Describe(token)}; it must be a whole number from 3 to 32 (8 to 16 keeps a piece cheap)");
        return 12;
    }

    private IReadOnlyList<Vector2> Outline(JToken? token, string field, string shape)
    {
        if (token is null)
        {
            return [];
        }

        // A lathe profile can be a single line of two points, while any other outline needs three
        // to enclose an area.
        var least = shape == "lathe" ? 2 : 3;
        if (token is JArray points && points.Count >= least && points.All(p => p is JArray { Count: 2 } xy && xy.All(IsNumber)))
        {
            var outline = points.Select(p => new Vector2((float)p[0]!, (float)p[1]!)).ToList();
            if (shape == "lathe" && outline.Any(p => p.X < 0f))
            {
                Problem(field, "has a negative radius; a lathe profile is [radius, y] with radius 0 or more");
            }

            return outline;
        }

        Problem(field, $"must be a list of at least {least} [x, y] pairs");
        return [];
    }

    private Color PartColor(JToken? token, string field)
    {
        if (token is null)
        {
            return Color.white;
        }

        if (token.Type == JTokenType.String && ((string)token!).StartsWith('$'))
        {
            // "$body" looks up "body"; the match is case-sensitive.
            var key = ((string)token!)[1..];
            if (_palette.TryGetValue(key, out var named))
            {
                return named;
            }

            Problem(field, $"names '{key}', which the palette does not hold{(_palette.Count > 0 ? $" (it has {string.Join(", ", _palette.Keys)})" : "")}");
            return Color.white;
        }

        if (ParseHex(token) is { } color)
        {
            return color;
        }

        Problem(field, $"is {Describe(token)}; a colour is \"#RRGGBB\" or \"$name\" from the palette");
        return Color.white;
    }

    private SurfaceMask Surface(JToken? token, string field)
    {
        // An absent surface becomes "none", while a token that is not text becomes null and so
        // reaches the default branch with its problem.
        switch (token?.Type == JTokenType.String ? (string)token! : token is null ? "none" : null)
        {
            case "none":
                return SurfaceMask.None;
            case "glow":
                return SurfaceMask.Glow;
            default:
                Problem(field, $"is {Describe(token)}; it must be none or glow");
                return SurfaceMask.None;
        }
    }

    private string? Texture(JToken? token, string field)
    {
        if (token is null)
        {
            return null;
        }

        var name = token.Type == JTokenType.String ? (string)token! : null;
        if (name is not null && Pattern.Exists(name))
        {
            return name;
        }

        Problem(field, $"is {Describe(token)}; the patterns are {string.Join(", ", Pattern.Names)}");
        return null;
    }

    /// <summary>
    /// The required flag matters only for an absent token; a malformed one is reported either way.
    /// Null covers both cases, so callers supply their own fallback.
    /// </summary>
    private Vector3? Vector(JToken? token, string field, bool required)
    {
        if (token is null)
        {
            if (required)
            {
                Problem(field, "is missing; it is [x, y, z]");
            }

            return null;
        }

        if (token is JArray { Count: 3 } xyz && xyz.All(IsNumber))
        {
            var v = new Vector3((float)xyz[0], (float)xyz[1], (float)xyz[2]);
            // A number too large for a float, such as 1e39, turns into infinity in the cast; it
            // falls through to the problem below.
            if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z))
            {
                return v;
            }
        }

        Problem(field, $"is {Describe(token)}; it must be three numbers [x, y, z]");
        return null;
    }

    private float? Number(JToken? token, string field)
    {
        if (token is null)
        {
            return null;
        }

        if (IsNumber(token) && float.IsFinite((float)token))
        {
            return (float)token;
        }

        Problem(field, $"is {Describe(token)}; it must be a number");
        return null;
    }

    /// <summary>
    /// Refuses numbers written as text: the casts to float would otherwise convert a string such as
    /// "1.5".
    /// </summary>
    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    private static Color? ParseHex(JToken token)
    {
        var text = token.Type == JTokenType.String ? (string)token! : "";
        // The length test comes first, so indexing is in range and tokens that are not text fail
        // here. The parse only proves that the six characters are hex digits; "#FFF" fails on
        // length.
        return text.Length == 7 && text[0] == '#' && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _)
            ? Color.FromHex(text)
            : null;
    }
}
