using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy;

/// <summary>
/// Keeps the household's six bonuses and its income per game hour. Bonuses come from the professions' study
/// items, the costumes owned and the complete furniture collections; the income is the professions' incomes,
/// doubled while double income runs, and is stored in the global record, which the clock pays every hour.
/// Recomputed when a house has loaded, on <see cref="EventManager.OnUpdateAllPropertyValue"/>, and when a
/// promotion, a new role or the end of double income changes the income.
/// </summary>
public sealed class IncomeManager : SingletonBase<IncomeManager>
{
    // The bonus of property t at index t - 1; empty until the first recomputation.
    private readonly List<float> _propertyValue = [];
    private float _totalIncome;

    /// <summary>The household income per game hour from the last recomputation.</summary>
    public float TotalIncome => _totalIncome;

    /// <summary>The bonus of <paramref name="type"/> as a fraction; 0 before the first recomputation.</summary>
    public float GetGetPropertyValueByType(PropertyType type)
    {
        var index = (int)type - 1;
        return index >= 0 && index < _propertyValue.Count ? _propertyValue[index] : 0;
    }

    /// <summary>Recomputes every bonus, then (with the fresh income bonus) the income, stores it and refreshes the currency displays.</summary>
    public void OnUpdateAllPropertyValue()
    {
        _propertyValue.Clear();
        foreach (var type in Enum.GetValues<PropertyType>())
        {
            _propertyValue.Add(GetPropertyTypeValue(type));
        }

        _totalIncome = ProfessionalSaveData.instance.GetProfessProAllIncome() * DouleIncomeSaveData.instance.GetDoubleMultiple();
        GlobalSaveData.instance.Data.income = _totalIncome;
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
    }

    /// <summary>Forgets the bonuses and the income, as before the first recomputation.</summary>
    public override void Reset()
    {
        _propertyValue.Clear();
        _totalIncome = 0;
    }

    protected override void Init() => EventManager.OnUpdateAllPropertyValue.AddEventHandler(OnUpdateAllPropertyValue);

    // Professions, then costumes owned (worn or not), then complete furniture kinds.
    private static float GetPropertyTypeValue(PropertyType type) =>
        ProfessionalSaveData.instance.GetAllProfessPropety(type)
        + CostumeProperty.GetOwnedSum(type)
        + GlobalSaveData.instance.GetAllPlacementsPropety(type);
}
