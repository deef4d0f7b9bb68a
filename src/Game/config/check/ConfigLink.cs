namespace Housewarm.Game.config;

/// <summary>
/// One id a record names in another table, and whether that table has it. <paramref name="Record"/> says which
/// record ("id 12"; with no <paramref name="Index"/> a rule of the game, not a record), <paramref name="Target"/> what was looked for ("item 99999 in Configs/PlacedObjConfig").
/// </summary>
public readonly record struct ConfigLink(int? Index, string Record, string Field, string Target, bool Found)
{
    /// <summary>The line a designer reads: the file, the record, the field and what it points at.</summary>
    public string Problem(string file) =>
        $"{file}.json: {(Index is { } i ? $"record {i} ({Record})" : Record)}, {Field}: {Target} does not exist";
}

/// <summary>
/// One kind of reference the game follows from the records of <paramref name="File"/> into another table.
/// <paramref name="Links"/> reads the loaded tables, so it runs after every table has loaded.
/// </summary>
public sealed record ConfigReference(string Name, string File, Func<IEnumerable<ConfigLink>> Links)
{
    /// <summary>A problem line for every link whose target is missing, in record order.</summary>
    public IEnumerable<string> Problems() => Links().Where(l => !l.Found).Select(l => l.Problem(File));

    /// <summary>The links of every record: <paramref name="ids"/> lists the (field, id) pairs a record names.</summary>
    internal static Func<IEnumerable<ConfigLink>> Each<T>(Func<IEnumerable<T>> records, Func<T, string> record,
        Func<T, IEnumerable<(string Field, int Id)>> ids, string what, string targetFile, Func<int, bool> exists) =>
        () => records().SelectMany((r, i) => ids(r).Select(x =>
            new ConfigLink(i, record(r), x.Field, $"{what} {x.Id} in {targetFile}", exists(x.Id))));
}
