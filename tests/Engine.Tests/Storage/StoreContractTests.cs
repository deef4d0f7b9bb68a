/*
 * Runs the same expectations against each kind of store that StoreKinds offers, so the
 * implementations stay interchangeable. Cases holds short scripts with the contents they must
 * leave, and CasesOverStores pairs each script with each kind. The remaining tests cover what
 * contents alone cannot show: return values, prefixes, failed batches, nulls and use after
 * disposal. Each opens its store in the test's own temporary folder.
 */
using Housewarm.Engine.Storage;
using Housewarm.Engine.Tests.IO;

namespace Housewarm.Engine.Tests.Storage;

/// <summary>The contract every save store keeps, run against both implementations.</summary>
public sealed class StoreContractTests : IDisposable
{
    /// <summary>
    /// Pasted into a statement, the quote would end the literal and the rest would drop the table.
    /// It contains no equals sign, which the "key=value" notation of the expected contents relies
    /// on.
    /// </summary>
    private const string Injection = "x'); DROP TABLE kv; --";

    /// <summary>Named scripts and the exact contents they must leave behind.</summary>
    private static readonly Dictionary<string, (Action<IKeyValueStore> Script, string[] Expected)> Cases = new()
    {
        ["save then load"] = (s => s.Save("a", "1"), ["a=1"]),
        ["save replaces"] = (s => { s.Save("a", "1"); s.Save("a", "2"); }, ["a=2"]),
        ["empty value is a value"] = (s => s.Save("a", ""), ["a="]),
        ["unicode keys and values"] = (s => s.Save("家具.沙发", "舒适度 ☕ 🛋️"), ["家具.沙发=舒适度 ☕ 🛋️"]),
        ["sql in keys and values is text"] = (s => s.Save(Injection, Injection), [$"{Injection}={Injection}"]),
        ["delete removes"] = (s => { s.Save("a", "1"); s.Save("b", "2"); s.Delete("a"); }, ["b=2"]),
        ["save after delete"] = (s => { s.Save("a", "1"); s.Delete("a"); s.Save("a", "3"); }, ["a=3"]),
        ["save many"] = (s => s.SaveMany([new("a", "1"), new("b", "2")]), ["a=1", "b=2"]),
        ["save many repeats keep the last"] = (s => s.SaveMany([new("a", "1"), new("a", "2")]), ["a=2"]),
        ["save many of nothing"] = (s => { s.Save("a", "1"); s.SaveMany([]); }, ["a=1"]),
    };

    private readonly TempFolder _folder = new();

    /// <summary>
    /// Rows carry the name of a case instead of its delegate, and the test looks the script up
    /// again. A case added to Cases is therefore run for each store without further changes.
    /// </summary>
    public static TheoryData<string, string> CasesOverStores()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in StoreKinds.All)
        {
            foreach (var name in Cases.Keys)
            {
                data.Add(kind, name);
            }
        }

        return data;
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(CasesOverStores))]
    public void Leaves_exactly_the_expected_contents(string kind, string caseName)
    {
        var (script, expected) = Cases[caseName];
        using var store = StoreKinds.Open(kind, _folder);

        script(store);

        // Splits at the first equals sign only: "a=" gives the key a and an empty value, and a
        // value may itself contain the sign. A key may not.
        var pairs = expected.Select(e => e.Split('=', 2)).ToArray();
        // Comparing the whole key list also catches leftovers, such as a deleted key that is still
        // there.
        Assert.Equal(pairs.Select(p => p[0]).Order(StringComparer.Ordinal), store.Keys());
        Assert.All(pairs, p => Assert.Equal(p[1], store.Load(p[0])));
        Assert.All(pairs, p => Assert.True(store.HasKey(p[0])));
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public void Missing_keys_load_as_null_and_delete_reports_whether_it_removed(string kind)
    {
        using var store = StoreKinds.Open(kind, _folder);
        store.Save("a", "1");

        Assert.Null(store.Load("b"));
        Assert.False(store.HasKey("b"));
        // Differs from the stored key only in case, so lookups must be case-sensitive.
        Assert.False(store.HasKey("A"));
        Assert.True(store.Delete("a"));
        // The second delete finds nothing and must report that with false, not an exception.
        Assert.False(store.Delete("a"));
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public void Keys_by_prefix_are_case_sensitive_ordinal_and_take_wildcards_literally(string kind)
    {
        using var store = StoreKinds.Open(kind, _folder);
        // The keys come in near pairs. Taken as an SQL LIKE pattern, "a%" would also match axb,
        // a_c and abc, and "a_" would match the same keys; "managers.other" would slip in if case
        // were ignored.
        foreach (var key in new[] { "Managers.Data.SaveData.RoleSaveData", "Managers.Data.SaveData.GridSaveData", "managers.other", "Settings", "a%b", "axb", "a_c", "abc" })
        {
            store.Save(key, "v");
        }

        Assert.Equal(["Managers.Data.SaveData.GridSaveData", "Managers.Data.SaveData.RoleSaveData"], store.Keys("Managers."));
        Assert.Equal(["a%b"], store.Keys("a%"));
        Assert.Equal(["a_c"], store.Keys("a_"));
        // This prefix is one character longer than a stored key, so that key must not match.
        Assert.Empty(store.Keys("Managers.Data.SaveData.RoleSaveData."));
        Assert.Equal(8, store.Keys().Count);
        Assert.Equal(store.Keys().Order(StringComparer.Ordinal), store.Keys());
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public void A_batch_that_fails_part_way_stores_nothing(string kind)
    {
        using var store = StoreKinds.Open(kind, _folder);
        // The batches below overwrite this key first, so a partial write would show as a changed
        // value and not only as an extra key.
        store.Save("a", "old");

        Assert.Throws<InvalidOperationException>(() => store.SaveMany(FailingBatch()));
        // The null stands last, after two valid pairs, so the store must refuse the whole batch
        // and not just the bad entry.
        Assert.Throws<ArgumentNullException>(() => store.SaveMany([new("a", "new"), new("b", "new"), new("c", null!)]));

        Assert.Equal(["a"], store.Keys());
        Assert.Equal("old", store.Load("a"));
        // A store still caught in the failed batch's transaction could not take this write.
        store.Save("d", "later");
        Assert.Equal("later", store.Load("d"));
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public void Null_keys_and_values_are_refused(string kind)
    {
        using var store = StoreKinds.Open(kind, _folder);

        Assert.Throws<ArgumentNullException>(() => store.Save(null!, "v"));
        Assert.Throws<ArgumentNullException>(() => store.Save("k", null!));
        Assert.Throws<ArgumentNullException>(() => store.Load(null!));
        // The refused saves must leave no trace, not even a key without a value.
        Assert.Empty(store.Keys());
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public void A_disposed_store_refuses_work(string kind)
    {
        var store = StoreKinds.Open(kind, _folder);
        // Disposed by hand, because the calls that follow need the closed store.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.Save("a", "1"));
        Assert.Throws<ObjectDisposedException>(() => store.Load("a"));
        Assert.Throws<ObjectDisposedException>(() => store.Keys());
    }

    /// <summary>
    /// An iterator runs only while it is enumerated, so the exception arises inside SaveMany after
    /// two pairs have been handed over, not when the batch is created.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> FailingBatch()
    {
        yield return new("a", "new");
        yield return new("b", "new");
        throw new InvalidOperationException("the record could not be serialised");
    }
}
