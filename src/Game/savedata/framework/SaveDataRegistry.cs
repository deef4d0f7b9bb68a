namespace Housewarm.Game.savedata;

/// <summary>
/// The eight save records of the player's progress together. Start-up loads them all before the first house,
/// so every record takes part in the automatic and background saves from the first frame, even one the
/// player has not touched yet.
/// </summary>
public static class SaveDataRegistry
{
    /// <summary>Every progress record, in loading order.</summary>
    public static IReadOnlyList<SaveRecordType> Records { get; } =
    [
        SaveRecordType.Of<GlobalSaveData, GlobalSaveData.SaveData>(),
        SaveRecordType.Of<GridSaveData, GridSaveData.SaveData>(),
        SaveRecordType.Of<RoleSaveData, RoleSaveData.SaveData>(),
        SaveRecordType.Of<ProfessionalSaveData, ProfessionalSaveData.SaveData>(),
        SaveRecordType.Of<DiamondSaveData, DiamondSaveData.SaveData>(),
        SaveRecordType.Of<DouleIncomeSaveData, DouleIncomeSaveData.SaveData>(),
        SaveRecordType.Of<SevenDaySaveData, SevenDaySaveData.SaveData>(),
        SaveRecordType.Of<TaskSaveData, TaskSaveData.SaveData>(),
    ];

    /// <summary>The progress record named <paramref name="name"/>, or null.</summary>
    public static SaveRecordType? Find(string name) => Records.FirstOrDefault(r => r.Name == name);

    /// <summary>Creates (loads) every record that does not exist yet; called once at start-up.</summary>
    public static void LoadAll()
    {
        foreach (var record in Records)
        {
            record.Load();
        }
    }

    /// <summary>Forgets every record and stops its timers, so the next test loads them from its own store.</summary>
    internal static void ResetAllForTests()
    {
        foreach (var record in Records)
        {
            record.ResetForTests();
        }

        SaveNotices.ResetForTests();
    }
}
