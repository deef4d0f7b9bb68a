using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The progress of the four professions, kept per profession (no two roles share one). A profession
/// counts for income and household bonuses only while a created role has it.
/// </summary>
public sealed partial class ProfessionalSaveData : BaseSaveData<ProfessionalSaveData, ProfessionalSaveData.SaveData>
{
    public sealed class SaveData
    {
        /// <summary>One entry per profession; JSON keys are the profession names.</summary>
        public Dictionary<Professional, ProfessData> ProfessSaveDic = [];
    }

    /// <summary>The profession's entry; every profession has one after loading.</summary>
    public ProfessData GetTypeProfessData(Professional type) => Data.ProfessSaveDic[type];

    /// <summary>Promotes the profession, writes, and refreshes the income the new level changes.</summary>
    public void AddTypeProfessLevel(Professional type)
    {
        GetTypeProfessData(type).level++;
        Save();
        IncomeManager.instance.OnUpdateAllPropertyValue();
    }

    public int GetCurpgradeTimes(Professional type) => GetTypeProfessData(type).CurpgradeTimes;

    /// <summary>Counts a study toward the next promotion (written with the next save).</summary>
    public void AddCurgradeTimes(Professional type) => GetTypeProfessData(type).CurpgradeTimes++;

    /// <summary>Starts the count over after a promotion (written with the next save).</summary>
    public void ResetCurgradeTimes(Professional type) => GetTypeProfessData(type).CurpgradeTimes = 0;

    /// <summary>True when some created role has this profession.</summary>
    public bool IsProfessExist(Professional profess) => RoleSaveData.instance.GetCreateRoleList().Exists(r => r.professional == profess);

    protected override void InitSaveData() => Data = new SaveData();

    protected override void LoadDone() => CheckInitData();

    /// <summary>Adds the professions the record lacks, each at level 1 with all its study items at 0. Existing entries stay as they are.</summary>
    private void CheckInitData()
    {
        foreach (var type in Enum.GetValues<Professional>())
        {
            if (Data.ProfessSaveDic.ContainsKey(type))
            {
                continue;
            }

            var data = new ProfessData();
            foreach (var item in ProfessionalConfig.GetProfessConfigList(type))
            {
                data.partyLevelList.Add(new PartyData { id = item.ID, level = 0 });
            }

            Data.ProfessSaveDic[type] = data;
        }
    }
}
