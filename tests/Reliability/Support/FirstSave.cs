using Housewarm.Smoke;

namespace Housewarm.Reliability.Support;

/// <summary>A game in progress saved by the real game once per test class: the good value of every record.</summary>
public sealed class FirstSave : IDisposable
{
    private readonly TempFolder _folder = new();

    public FirstSave()
    {
        PlayedGame.Create(_folder.Path);
        Values = SaveRecords.Names.ToDictionary(r => r, r => StoreCheck.Load(PlayedGame.StorePath(_folder.Path), SaveRecords.Key(r))!);
    }

    /// <summary>Record name to its stored text.</summary>
    public IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>A copy of the saved folder, for a test to damage and start the game on.</summary>
    public TempFolder Copy()
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(_folder.Path))
        {
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        }

        return copy;
    }

    public void Dispose() => _folder.Dispose();
}
