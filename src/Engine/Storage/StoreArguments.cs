namespace Housewarm.Engine.Storage;

/// <summary>Argument rules and key order shared by both stores, so they cannot drift apart.</summary>
internal static class StoreArguments
{
    /// <summary>Called for every entry before anything is written.</summary>
    public static void Check(string key, string value)
    {
        if (key is null)
        {
            throw new ArgumentNullException(nameof(key), "A save-store key cannot be null.");
        }

        if (value is null)
        {
            throw new ArgumentNullException(nameof(value), $"The value for \"{key}\" is null; delete the key instead.");
        }
    }

    /// <summary>Keys in ordinal order, the same whichever store produced them.</summary>
    public static string[] Sorted(IEnumerable<string> keys)
    {
        var sorted = keys.ToArray();
        Array.Sort(sorted, StringComparer.Ordinal);
        return sorted;
    }
}
