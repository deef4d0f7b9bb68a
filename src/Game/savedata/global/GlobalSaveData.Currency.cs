using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// Money and diamonds. Neither operation saves: the amounts reach the store with the next save.
public sealed partial class GlobalSaveData
{
    /// <summary>The move-house guide, offered once the second house is affordable.</summary>
    public const int MoveHouseGuideId = 400;

    public float GetMoney() => Data.money;

    public float GetInCome() => Data.income;

    public float GetDiamond() => Data.diamond;

    /// <summary>
    /// Adds (or with a negative amount pays) money; it never goes below 0. A gain with
    /// <paramref name="isPlayEffect"/> is credited when the effect reaches the money display.
    /// </summary>
    public void AddMoney(float num, bool isPlayEffect)
    {
        if (num == 0)
        {
            return;
        }

        if (num < 0 || !isPlayEffect)
        {
            CreditMoney(num);
            return;
        }

        SaveDataHooks.CurrencyEffect.PlayCurrencyGain(CurrencyType.Money, () => CreditMoney(num));
    }

    /// <summary>As <see cref="AddMoney"/> for diamonds, without the move-house check.</summary>
    public void AddDiamond(float num, bool isPlayEffect)
    {
        if (num == 0)
        {
            return;
        }

        if (num < 0 || !isPlayEffect)
        {
            CreditDiamond(num);
            return;
        }

        SaveDataHooks.CurrencyEffect.PlayCurrencyGain(CurrencyType.Diamond, () => CreditDiamond(num));
    }

    private void CreditMoney(float num)
    {
        Data.money = Math.Max(0, Data.money + num);
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
        CheckMoveHouse();
    }

    private void CreditDiamond(float num)
    {
        Data.diamond = Math.Max(0, Data.diamond + num);
        EventManager.OnUpdateCurrencyData.BroadCastEvent();
    }

    /// <summary>After money or comfort rose: offers the move-house guide once the second house is within reach.</summary>
    private void CheckMoveHouse()
    {
        var house = MapConfig.GetMapLevelConfig(2);
        if (Data.money >= house.costNum && house.unlockNeedLv <= Data.Level)
        {
            SaveDataHooks.Guide.TriggerGuideInGame(MoveHouseGuideId, false, "");
        }
    }
}
