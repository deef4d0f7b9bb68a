/*
 * Feeds altered versions of real saved records, taken from the shared FirstSave, to the parser
 * registered for each record. Damaged or truncated text must fail with JsonFormatException, a
 * single misshapen field may be read or refused, and unknown extra keys must change nothing. The
 * last test takes the same damaged texts through the SQLite store instead of the parsers.
 */
using Housewarm.Engine.Serialization;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;
using Newtonsoft.Json.Linq;

namespace Housewarm.Reliability.Corruption;

/// <summary>
/// Every record's own read against damaged text, in process. Start-up sets a value aside only when the read
/// fails with <see cref="JsonFormatException"/>; any other exception would stop the game, and text that reads
/// "successfully" as garbage would replace the player's progress.
/// </summary>
public sealed class RecordReadCorpusTests(FirstSave save) : IClassFixture<FirstSave>
{
    /// <summary>
    /// Pairs every record with every kind of damage. Only names are passed, because this member is
    /// static and cannot reach the fixture; each test builds the bad text itself from the saved
    /// value.
    /// </summary>
    public static TheoryData<string, string> DamageCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var record in SaveRecords.Names)
        {
            foreach (var kind in BadValues.Damage.Keys)
            {
                data.Add(record, kind);
            }
        }

        return data;
    }

    public static TheoryData<string> Records() => [.. SaveRecords.Names];

    [Theory]
    [MemberData(nameof(DamageCases))]
    public void Damaged_text_is_refused_as_unreadable(string record, string kind)
    {
        var bad = BadValues.Damage[kind](save.Values[record]);

        Assert.Throws<JsonFormatException>(() => SaveRecords.Parsers[record](bad));
    }

    /// <summary>
    /// Tries every proper prefix, from empty text to one character short. For {"a":1} that is
    /// lengths 0 to 6, the last lacking only the closing brace. Both a successful read and any
    /// other exception go into the list, so one run shows every bad length.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Text_cut_off_at_any_point_is_refused_as_unreadable(string record)
    {
        var good = save.Values[record];
        var accepted = new List<string>();
        for (var length = 0; length < good.Length; length++)
        {
            try
            {
                SaveRecords.Parsers[record](good[..length]);
                accepted.Add($"read at {length}");
            }
            catch (JsonFormatException)
            {
            }
            catch (Exception ex)
            {
                accepted.Add($"{ex.GetType().Name} at {length}: {ex.Message}");
            }
        }

        Assert.Empty(accepted);
    }

    /// <summary>
    /// Both a normal read and JsonFormatException pass here, since a reader may tolerate a wrong
    /// shape; only other exception types are collected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_field_of_another_shape_is_read_or_refused_but_never_throws_anything_else(string record)
    {
        JToken[] shapes = [new JValue("text"), new JObject { ["x"] = 1 }, new JArray(1, "two"), new JValue(-1e300), new JValue(true), JValue.CreateNull()];
        var fields = JObject.Parse(save.Values[record]).Properties().Select(p => p.Name).ToList();
        var escaped = new List<string>();
        foreach (var field in fields)
        {
            foreach (var shape in shapes)
            {
                // The record is parsed afresh for each shape so that just one field differs from
                // the good save. Cloning keeps the shared shape from being attached to one
                // record's tree.
                var text = JObject.Parse(save.Values[record]);
                text[field] = shape.DeepClone();
                try
                {
                    SaveRecords.Parsers[record](text.ToString(Newtonsoft.Json.Formatting.None));
                }
                catch (JsonFormatException)
                {
                }
                catch (Exception ex)
                {
                    escaped.Add($"{field} = {shape.ToString(Newtonsoft.Json.Formatting.None)}: {ex.GetType().Name} {ex.Message}");
                }
            }
        }

        Assert.Empty(escaped);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_later_versions_extra_keys_are_not_damage_and_every_known_field_is_kept(string record)
    {
        var good = save.Values[record];

        var read = SaveRecords.Parsers[record](BadValues.WithFutureKeys(good));

        // Both sides go through the same parser and serializer, so differences in layout between
        // the stored text and the serializer's output do not count.
        Assert.Equal(Json.Serialize(SaveRecords.Parsers[record](good)), Json.Serialize(read));
    }

    [Theory]
    [MemberData(nameof(DamageCases))]
    public void The_store_gives_back_a_damaged_value_exactly_so_the_copy_kept_aside_is_the_real_one(string record, string kind)
    {
        var bad = BadValues.Damage[kind](save.Values[record]);
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "save.db");
        // The first store is closed before the second opens, so the value has to come back from
        // the file and not from the first instance's memory. The cases include empty text and
        // embedded NUL characters, which must survive unchanged.
        using (var store = new SqliteKeyValueStore(path, new SystemClock()))
        {
            store.Save(SaveRecords.Key(record), bad);
        }

        using var reopened = new SqliteKeyValueStore(path, new SystemClock());
        Assert.Equal(bad, reopened.Load(SaveRecords.Key(record)));
    }
}
