namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// Collects what is wrong with the data, one line per problem, each naming the file, the record and
/// the field so a designer can go straight to it.
/// </summary>
public sealed class Problems
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Records a problem of record <paramref name="index"/> (its id given by <paramref name="key"/>).</summary>
    public void Add(string file, int index, object? key, string field, string problem) =>
        _lines.Add($"{file}: record {index}{(key is null ? "" : $" ({key})")}, {field}: {problem}");

    /// <summary>Records a problem of a file as a whole.</summary>
    public void Add(string file, string problem) => _lines.Add($"{file}: {problem}");

    /// <summary>Records a problem when <paramref name="ok"/> is false; returns <paramref name="ok"/>.</summary>
    public bool Check(bool ok, string file, int index, object? key, string field, string problem)
    {
        if (!ok)
        {
            Add(file, index, key, field, problem);
        }

        return ok;
    }

    /// <summary>One problem for each key that appears on more than one record.</summary>
    public void Unique<T, TKey>(string file, IReadOnlyList<T> records, Func<T, TKey?> key, string field)
        where TKey : notnull
    {
        var seen = new Dictionary<TKey, int>();
        for (var i = 0; i < records.Count; i++)
        {
            var k = key(records[i]);
            if (k is null)
            {
                Add(file, i, null, field, "missing");
            }
            else if (!seen.TryAdd(k, i))
            {
                Add(file, i, k, field, $"also used by record {seen[k]}");
            }
        }
    }
}
