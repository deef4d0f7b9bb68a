using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// The bonuses of the study items and the hourly income of the professions.
public sealed partial class ProfessionalSaveData
{
    /// <summary>The bonus of a study item at level <paramref name="level"/>, as a fraction (0.05 is 5 %).</summary>
    public static float GetPartyBonus(ProfessUpgradeConfig item, int level) =>
        item.BaseProperty / 1000f + item.PropertyAdd / 1000f * (level - 1);

    /// <summary>The profession's own bonus of a property, from all its study items.</summary>
    public float GetByProfessPropety(Professional type, PropertyType propetyType) => SumBonus(type, propetyType, householdOnly: false);

    /// <summary>The household bonus of a property from every profession in use, rounded to 4 decimals.</summary>
    public float GetAllProfessPropety(PropertyType propetyType)
    {
        var sum = 0f;
        foreach (var type in Data.ProfessSaveDic.Keys)
        {
            if (IsProfessExist(type))
            {
                sum += GetByProfessGlobalPropety(type, propetyType);
            }
        }

        return (float)Math.Round(sum, 4, MidpointRounding.ToEven);
    }

    /// <summary>The profession's income per game hour at its current level.</summary>
    public float GetProfessByTypeIcome(Professional type) => GetProfessByLevelTypeIncome(type, GetTypeProfessData(type).level);

    /// <summary>The profession's income per game hour at <paramref name="level"/>, for the promotion preview.</summary>
    public float GetProfessByLevelTypeIncome(Professional type, int level)
    {
        var promotion = ProfessionalConfig.GetPromotionConfig(type, level);
        if (promotion is null)
        {
            Log.Error($"No promotion step for {type} at level {level}: it earns nothing");
            return 0;
        }

        var own = (1 + GetByProfessPropety(type, PropertyType.RaiseIncome)) * promotion.BaseIncome;
        var income = own * (1 + IncomeManager.instance.GetGetPropertyValueByType(PropertyType.RaiseIncome));
        return (float)Math.Round(income, 2, MidpointRounding.ToEven);
    }

    /// <summary>The income of all professions in use, the sum the household earns per game hour before doubling.</summary>
    public float GetProfessProAllIncome()
    {
        var sum = 0f;
        foreach (var type in Data.ProfessSaveDic.Keys)
        {
            if (IsProfessExist(type))
            {
                sum += GetProfessByTypeIcome(type);
            }
        }

        return sum;
    }

    // Only the bonuses that also count for the household.
    private float GetByProfessGlobalPropety(Professional type, PropertyType propetyType) => SumBonus(type, propetyType, householdOnly: true);

    private float SumBonus(Professional type, PropertyType propetyType, bool householdOnly)
    {
        var sum = 0f;
        foreach (var party in GetTypeProfessData(type).partyLevelList)
        {
            var item = ProfessionalConfig.GetProfessConfig(type, party.id);
            if (item is null)
            {
                Log.Warning($"Study item {party.id} of {type} is not in the study table; it gives no bonus");
                continue;
            }

            if (item.Property == propetyType && (!householdOnly || item.PropertyPro == 0))
            {
                sum += GetPartyBonus(item, party.level);
            }
        }

        return sum;
    }
}
