using Newtonsoft.Json.Linq;

namespace Housewarm.Reliability.Corruption;

/// <summary>The damaged values a stored record can turn into, each made from the record's good text.</summary>
public static class BadValues
{
    /// <summary>Kinds that are damage: the text cannot stand for the record.</summary>
    public static readonly IReadOnlyDictionary<string, Func<string, string>> Damage = new Dictionary<string, Func<string, string>>
    {
        ["cut in half"] = good => good[..(good.Length / 2)],
        ["empty"] = _ => "",
        ["blank"] = _ => " \r\n\t",
        ["NUL bytes"] = good => new string('\0', Math.Min(good.Length, 64)),
        ["NUL in the middle"] = good => good[..(good.Length / 2)] + '\0' + good[(good.Length / 2)..],
        ["garbage"] = _ => "\u0001\u00ffnot json ☃",
        ["array"] = _ => "[1,2,3]",
        ["number"] = _ => "42",
        ["string"] = _ => "\"saved\"",
        ["null"] = _ => "null",
        ["two objects"] = good => good + good,
        ["fields of the wrong type"] = good => Reshape(good, _ => new JArray("x")),
    };

    /// <summary>A later version's save: every field kept, plus keys this version does not know.</summary>
    public static string WithFutureKeys(string good)
    {
        var record = JObject.Parse(good);
        record["addedInALaterVersion"] = new JObject { ["flag"] = true, ["list"] = new JArray(1, 2) };
        record["schemaVersion"] = 7;
        return record.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>Every top-level field of <paramref name="good"/> replaced by <paramref name="value"/>'s result.</summary>
    public static string Reshape(string good, Func<JToken, JToken> value)
    {
        var record = JObject.Parse(good);
        foreach (var property in record.Properties().ToList())
        {
            property.Value = value(property.Value);
        }

        return record.ToString(Newtonsoft.Json.Formatting.None);
    }
}
