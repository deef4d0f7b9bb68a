namespace Housewarm.Game.savedata;

/// <summary>
/// The eight save records together. Start-up loads them all before the first house, so every record
/// takes part in the automatic and background saves from the first frame, even one the player has not
/// touched yet.
/// </summary>
public static class SaveDataRegistry
{
    /// <summary>Creates (loads) every record that does not exist yet; called once at start-up.</summary>
    public static void LoadAll()
    {
        _ = GlobalSaveData.instance;
        _ = GridSaveData.instance;
        _ = RoleSaveData.instance;
        _ = ProfessionalSaveData.instance;
        _ = DiamondSaveData.instance;
        _ = DouleIncomeSaveData.instance;
        _ = SevenDaySaveData.instance;
        _ = TaskSaveData.instance;
    }

    /// <summary>Forgets every record and stops its timers, so the next test loads them from its own store.</summary>
    internal static void ResetAllForTests()
    {
        GlobalSaveData.ResetForTests();
        GridSaveData.ResetForTests();
        RoleSaveData.ResetForTests();
        ProfessionalSaveData.ResetForTests();
        DiamondSaveData.ResetForTests();
        DouleIncomeSaveData.ResetForTests();
        SevenDaySaveData.ResetForTests();
        TaskSaveData.ResetForTests();
        SaveNotices.ResetForTests();
    }
}
