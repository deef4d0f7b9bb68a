using Housewarm.Game.config;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.role;

// Dressing: own clothes, the profession suit, try-ons and colours from the dressing screens, hand props.
public sealed partial class RoleController
{
    // Dressing before Init is a caller's mistake; say so instead of a bare null reference.
    private ChangeCostumeMgr Dress => _changeCostumeMgr ?? throw new InvalidOperationException("The role is dressed before Init made its model.");

    /// <summary>Wears model <paramref name="newIdx"/> for one part; with <paramref name="isSynchronization"/> the role keeps it.</summary>
    public void RefreshCostume(int roleId, RoleCostumeType costumeType, int newIdx, bool isSynchronization)
    {
        Dress.ChangeCostume(roleId, costumeType, newIdx);
        if (isSynchronization)
        {
            RoleSaveData.instance.ChangeCostumeData(roleId, costumeType, newIdx);
        }
    }

    /// <summary>Wears every part of the map in one rebuild; with <paramref name="isSynchronization"/> the role keeps them.</summary>
    public void RefreshAllCostumeOnce(int roleId, IReadOnlyDictionary<RoleCostumeType, int> costumeInfoDic, bool isSynchronization)
    {
        Dress.ChangeAllCostumeOnce(roleId, costumeInfoDic);
        if (isSynchronization)
        {
            foreach (var (type, idx) in costumeInfoDic)
            {
                RoleSaveData.instance.ChangeCostumeData(roleId, type, idx);
            }
        }
    }

    /// <summary>Recolours eyes, hair or skin from a colour button; with <paramref name="isSynchronization"/> the role keeps it.</summary>
    public void RefreshColor(int roleId, ColorInfo info, bool isSynchronization) =>
        RefreshColor(roleId, info.type, info.id, info.fromHex, isSynchronization);

    /// <summary>Recolours one of eyes, hair or skin; with <paramref name="isSynchronization"/> the colour id is stored.</summary>
    public void RefreshColor(int roleId, RoleCostumeType type, int colorId, string fromHex, bool isSynchronization)
    {
        Dress.ChangeOnceColor(type, fromHex);
        if (isSynchronization)
        {
            RoleSaveData.instance.ChangeColorData(roleId, type, colorId);
        }
    }

    /// <summary>Recolours everything from a map of colour ids, for a preview; never stored.</summary>
    public void RefreshColor(IReadOnlyDictionary<RoleCostumeType, int> costumesColorDic) => Dress.ChangeAllColor(costumesColorDic);

    /// <summary>Back into the role's own clothes, as stored.</summary>
    public void ChangeToSelfCostumes() => RefreshAllCostumeOnce(mId, GetSaveRoleData().CostumesDic, false);

    /// <summary>Into the suit of the role's profession; the stored clothes stay.</summary>
    public void ChangeToProfessionSuit() =>
        RefreshAllCostumeOnce(mId, ProfessionActionConfig.ProfessionSuitDic[GetSaveRoleData().professional], false);

    /// <summary>Drawn in colour (true) or as a silhouette, as locked roles are in the selection screen.</summary>
    public void SetEnable(bool isEnable) => Dress.ShowSilhouette(!isEnable);

    /// <summary>Puts the props of a furniture animation into the role's hands.</summary>
    public void AddInteractProp(IReadOnlyList<InteractAniPropInfo> propInfos) => Dress.AddInteractProp(propInfos);

    public void RemoveAllProps() => _changeCostumeMgr?.RemoveAllProps();
}
