/*
 * Pins down the JSON text that Json writes and how it reads that text back. Some tests compare
 * exact output, others read a literal or make a round trip and inspect the object. Record, Stamp
 * and Prefilled each carry the members one group of tests needs: enums and computed values, an
 * offset, and a list that is filled before reading starts.
 */
using Housewarm.Engine.Serialization;

namespace Housewarm.Engine.Tests.Serialization;

/// <summary>The shapes saves and config files are written in; existing saves depend on every one.</summary>
public sealed class JsonShapeTests
{
    /// <summary>
    /// Names and numbers differ visibly, so the text shows which form was written: names for
    /// dictionary keys, numbers for values.
    /// </summary>
    public enum Slot
    {
        Top = 1,
        It = 2,
    }

    [Fact]
    public void A_record_writes_public_fields_and_getters_in_order_with_enum_keys_as_names_and_values_as_numbers()
    {
        var record = new Record { money = 12.5f, slot = Slot.It, Counts = new() { [Slot.Top] = 3 } };

        var text = Json.Serialize(record);

        // Fields come first and then properties, each in declaration order. Null and empty members
        // are written too, and Total is 12.5 + 3 = 15.5.
        Assert.Equal("""{"money":12.5,"slot":2,"name":null,"Counts":{"Top":3},"Ids":[],"Total":15.5}""", text);
    }

    [Fact]
    public void Enum_keyed_maps_and_numeric_enums_read_back()
    {
        var record = Json.Deserialize<Record>("""{"slot":1,"Counts":{"It":4,"Top":1}}""");

        Assert.Equal(Slot.Top, record.slot);
        Assert.Equal(new Dictionary<Slot, int> { [Slot.It] = 4, [Slot.Top] = 1 }, record.Counts);
    }

    /// <summary>
    /// The rows cover a positive offset, a negative one with all seven fractional digits, and the
    /// type's default value.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04T21:05:06.789+08:00")]
    [InlineData("2026-03-04T21:05:06.7891234-05:30")]
    [InlineData("0001-01-01T00:00:00+00:00")]
    public void DateTimeOffset_round_trips_with_its_offset(string iso)
    {
        var moment = DateTimeOffset.Parse(iso, System.Globalization.CultureInfo.InvariantCulture);

        var text = Json.Serialize(new Stamp { At = moment });
        var back = Json.Deserialize<Stamp>(text).At;

        Assert.Contains(moment.ToString("zzz", System.Globalization.CultureInfo.InvariantCulture), text, StringComparison.Ordinal);
        Assert.Equal(moment, back);
        // Equality of DateTimeOffset compares only the instant, so two values with different
        // offsets can be equal. The offset needs its own check.
        Assert.Equal(moment.Offset, back.Offset);
    }

    [Fact]
    public void A_root_DateTimeOffset_keeps_its_offset()
    {
        var moment = new DateTimeOffset(2026, 3, 4, 21, 5, 6, TimeSpan.FromHours(-7));

        Assert.Equal(moment.Offset, Json.Deserialize<DateTimeOffset>(Json.Serialize(moment)).Offset);
    }

    [Fact]
    public void Populate_appends_to_prefilled_lists_and_keeps_missing_keys_at_their_defaults()
    {
        var target = new Record { name = "kept" };
        target.Ids.Add(7);

        // The list already holds 7, so reading adds 8 and 9 behind it. The key "unknown" matches
        // no member and is skipped without an error, and name is absent and stays "kept".
        Json.Populate("""{"money":3,"Ids":[8,9],"unknown":true}""", target);

        Assert.Equal([7, 8, 9], target.Ids);
        Assert.Equal(3f, target.money);
        Assert.Equal("kept", target.name);
    }

    [Fact]
    public void Deserialize_also_appends_to_lists_the_constructor_fills()
    {
        var record = Json.Deserialize<Prefilled>("""{"Colors":[5]}""");

        // The initialiser has put in 1 and 2 before the text is read, and 5 is added after them
        // instead of replacing them.
        Assert.Equal([1, 2, 5], record.Colors);
    }

    [Fact]
    public void Deserialize_by_type_reads_the_same_as_the_generic_form()
    {
        // Config tables are found by reflection, so the type arrives as a value.
        var type = Type.GetType(typeof(Record).AssemblyQualifiedName!)!;

        var value = Json.Deserialize("""{"money":1.5}""", type);

        Assert.Equal(1.5f, Assert.IsType<Record>(value).money);
        // Here null comes back as null, whereas the generic form throws for the same text.
        Assert.Null(Json.Deserialize("null", type));
    }

    public sealed class Record
    {
        public float money;
        public Slot slot;
        public string? name;

        public Dictionary<Slot, int> Counts { get; set; } = [];

        public List<int> Ids { get; set; } = [];

        /// <summary>
        /// Computed from the other members when written; without a setter it cannot be filled from
        /// text.
        /// </summary>
        public float Total => money + Counts.Values.Sum();
    }

    public sealed class Stamp
    {
        public DateTimeOffset At;
    }

    public sealed class Prefilled
    {
        public List<int> Colors = [1, 2];
    }
}
