namespace Housewarm.Content.Sounds.Music;

/// <summary>The music the game plays, by the names its audio manager asks for.</summary>
public static class MusicTrack
{
    /// <summary>The house: the background music most of the time.</summary>
    public const string MainSence = "MainSence";

    /// <summary>The store, the placement view and the dressing camera.</summary>
    public const string ChangeCostume = "ChangeCostume";

    /// <summary>The family screens.</summary>
    public const string ChangeFamily = "ChangeFamily";

    /// <summary>Every track with its arrangement, in the game's order.</summary>
    public static IReadOnlyList<(string Name, Func<Arrangement> Build)> All { get; } =
    [
        (MainSence, HomeTheme.Build),
        (ChangeCostume, ShopTheme.Build),
        (ChangeFamily, FamilyTheme.Build),
    ];
}
