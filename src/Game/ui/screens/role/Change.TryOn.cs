using System.Globalization;
using Housewarm.Game.config;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

// Trying parts and colours on, the cart, and closing.
public sealed partial class Change
{
    /// <summary>
    /// A cell was chosen: the part is tried on the display role and its bonus shown. An owned part no created
    /// role wears also dresses the current role in the house, if it is resting, and is stored; with no house
    /// role in the scene it is stored for the role to wear when it appears.
    /// </summary>
    public void RefreshTempData(RoleCostumeType type, int id, int idx, bool isHave, bool isWear, bool isPlayAnm)
    {
        var manager = CostumeManager.GetInstance();
        manager.tempDic[type] = idx;
        RolePreview.Dress(manager.tempDic);
        ShowProperty(CostumeConfig.GetCostumeById(id));
        if (type is RoleCostumeType.Top or RoleCostumeType.Bottom or RoleCostumeType.Shoes && isPlayAnm)
        {
            RolePreview.PlayOnce(Config.RoleChangeCostumeAniName);
        }

        if (!isHave || isWear)
        {
            return;
        }

        var houseRole = RolesManager.HasInstance() ? RolesManager.GetInstance()?.GetRoleById(curRoleId) : null;
        if (houseRole is null)
        {
            RoleSaveData.instance.ChangeCostumeData(curRoleId, type, idx);
            RoleSaveData.instance.Save();
        }
        else if (houseRole.RoleWorkType == RoleWorkType.Rest)
        {
            houseRole.RefreshCostume(curRoleId, type, idx, true);
            RoleSaveData.instance.Save();
        }
    }

    /// <summary>A cell was chosen: a part not owned goes into the cart for its part, an owned one takes that part out.</summary>
    public void RefreshBuyCar(RoleCostumeType type, int itemId, bool isHave)
    {
        var manager = CostumeManager.GetInstance();
        if (isHave)
        {
            manager.RemoveBuyCostumeCar(type);
        }
        else
        {
            manager.AddBuyCostumeCar(type, itemId);
        }

        ShowBuyCarState();
    }

    /// <summary>The cart button works only with something in the cart; its count reads "x" and the number.</summary>
    public void ShowBuyCarState()
    {
        var count = CostumeManager.GetInstance().GetBuyCarItemNum();
        if (BtnBuyCar is not null)
        {
            BtnBuyCar.interactable = count > 0;
        }

        if (BuyCarNum is not null)
        {
            BuyCarNum.text = "x" + count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// A colour button was switched on: the display role and the house role take the colour and the current
    /// role's record stores it. It is stored under the role being dressed, not the display role, which keeps
    /// the id it was first made with.
    /// </summary>
    public void RefreshColor(ColorInfo info)
    {
        // A row's group may switch a button on while the screen is built, before any role is shown.
        if (!InShow || !RoleSaveData.instance.Data.RoleSaveDic.ContainsKey(curRoleId))
        {
            return;
        }

        var colors = new Dictionary<RoleCostumeType, int>(RoleSaveData.instance.GetColorById(curRoleId)) { [info.type] = info.id };
        RolePreview.Colour(colors);
        RoleSaveData.instance.ChangeColorData(curRoleId, info.type, info.id);
        if (RolesManager.HasInstance() && RolesManager.GetInstance()?.GetRoleById(curRoleId) is { } houseRole)
        {
            houseRole.RefreshColor(curRoleId, info, false);
        }
    }

    /// <summary>The cart button: the checkout for the current role.</summary>
    public void OnBuyCarClick() => ScreenLink.Open(UIConst.BuyCar, curRoleId);

    /// <summary>
    /// Closing: with an empty cart the popup closes and the studio stops; with parts in the cart the warning
    /// about unpaid parts opens instead. The next opening starts at the main role either way.
    /// </summary>
    public override void HideUI()
    {
        var manager = CostumeManager.GetInstance();
        curRoleIndex = 0;
        if (manager.GetBuyCarItemNum() > 0)
        {
            ScreenLink.Open(UIConst.BuyCarTips);
            return;
        }

        Close();
    }

    /// <summary>Closes without asking: the cart is emptied, the popup hides and the studio stops (also the warning's confirm).</summary>
    public void Close()
    {
        CostumeManager.GetInstance().ClearShopDic();
        base.HideUI();
        RolePreview.End();
    }

    // The bonus of the part tried on: its name and "+5%" or "-5%"; hidden for a part without one.
    private void ShowProperty(CostumeTasted costume)
    {
        if ((int)costume.PropertyType == 0 || costume.PropertyVaule == 0)
        {
            infoPanel?.SetActive(false);
            return;
        }

        infoPanel?.SetActive(true);
        if (incomeName is not null)
        {
            incomeName.text = TextManager.instance.GetText(Global.GetPropertyName(costume.PropertyType)) + ":";
        }

        if (incomeText is not null)
        {
            incomeText.text = PropertyText(costume.PropertyType, costume.PropertyVaule);
        }
    }

    /// <summary>"+1%" for the bonuses that raise, "-5%" for the three price drops.</summary>
    public static string PropertyText(PropertyType type, float value)
    {
        var sign = type is PropertyType.CostumePrice or PropertyType.FurniturePriceDrop or PropertyType.ProfessionPriceDrop ? "-" : "+";
        var percent = MathF.Round(value * 100f, 2);
        return sign + percent.ToString("0.##", CultureInfo.InvariantCulture) + "%";
    }
}
