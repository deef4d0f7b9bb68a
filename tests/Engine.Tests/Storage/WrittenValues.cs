/*
 * Reads back the values a killed writer left and tells from their content alone whether a save was
 * torn. Verify takes the single value and then the five group values, and Sequence checks a
 * value's checksum and key before its number is used. Odd numbers belong to single writes and even
 * ones to group writes, so a value in the wrong place shows up.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Housewarm.Engine.Storage;

namespace Housewarm.Engine.Tests.Storage;

/// <summary>Checks what the store writer left behind: <c>seq|key|filler|sha256(seq|key|filler)</c> values.</summary>
public static class WrittenValues
{
    private const string SingleKey = "single";
    private static readonly string[] GroupKeys = ["group/0", "group/1", "group/2", "group/3", "group/4"];

    /// <summary>Asserts every value is whole and every group is from one batch; returns the newest sequence number found.</summary>
    public static long Verify(IKeyValueStore store)
    {
        // Unknown keys fail here, while missing ones pass.
        Assert.Subset(new HashSet<string>([SingleKey, .. GroupKeys]), new HashSet<string>(store.Keys()));
        var newest = 0L;
        if (store.Load(SingleKey) is { } single)
        {
            var sequence = Sequence(single, SingleKey);
            Assert.True(sequence % 2 == 1, $"single value {sequence} came from a group write");
            newest = sequence;
        }

        var groupValues = GroupKeys.Select(store.Load).ToArray();
        // No group at all is fine, as the kill can come before the first group write; from here
        // on, a partial group is a torn batch.
        if (groupValues.All(v => v is null))
        {
            return newest;
        }

        Assert.All(groupValues, v => Assert.NotNull(v));
        var groupSequences = GroupKeys.Select((key, i) => Sequence(groupValues[i]!, key)).Distinct().ToArray();
        var groupSequence = Assert.Single(groupSequences);
        Assert.True(groupSequence % 2 == 0, $"group value {groupSequence} came from a single write");
        return Math.Max(newest, groupSequence);
    }

    private static long Sequence(string value, string key)
    {
        var parts = value.Split('|');
        Assert.True(parts.Length == 4, $"value of {key} has {parts.Length} fields");
        var body = string.Join('|', parts[..3]);
        // The hash covers the first three fields with their separators, in upper-case hex.
        Assert.Equal(Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body))), parts[3]);
        Assert.Equal(key, parts[1]);
        return long.Parse(parts[0], CultureInfo.InvariantCulture);
    }
}
