using System.Globalization;

namespace Housewarm.Game.config;

/// <summary>Reads the composite text fields of the tables: "1,2,3" lists and "a|b,c|d" pair lists.</summary>
internal static class ConfigText
{
    /// <summary>The comma-separated parts of <paramref name="text"/>; none for an absent or empty text.</summary>
    public static string[] SplitList(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(',');

    /// <summary>The parts of a comma-separated list of whole numbers, in written order.</summary>
    public static List<int> ParseIntList(string? text, string field) =>
        SplitList(text).Select(p => ParseInt(p, field)).ToList();

    /// <summary>The "left|right" entries of a comma-separated list, in written order.</summary>
    public static List<KeyValuePair<string, string>> SplitPairs(string? text, string field)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        foreach (var entry in SplitList(text))
        {
            var parts = entry.Split('|');
            if (parts.Length != 2)
            {
                throw new ConfigFieldException(field, $"entry '{entry}' is not of the form a|b");
            }

            pairs.Add(new(parts[0], parts[1]));
        }

        return pairs;
    }

    public static int ParseInt(string part, string field) =>
        int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ConfigFieldException(field, $"'{part}' is not a whole number");

    /// <summary>A number that must name a value of <typeparamref name="TEnum"/>.</summary>
    public static TEnum ParseEnum<TEnum>(string part, string field)
        where TEnum : struct, Enum
    {
        var value = (TEnum)Enum.ToObject(typeof(TEnum), ParseInt(part, field));
        return Enum.IsDefined(value) ? value : throw new ConfigFieldException(field, $"{part} is not a {typeof(TEnum).Name}");
    }
}
