using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.costume;

/// <summary>
/// What can be worn and what it costs: costume ownership and wearing, the outfit being tried on and the
/// shopping cart of the dressing screens (both in memory only), the cart's prices, the costumes' bonuses,
/// and the fixed skin, eye and hair colour tables.
/// </summary>
public sealed class CostumeManager : MonoSingleton<CostumeManager>
{
    /// <summary>Skin colours, ids 1 to 7.</summary>
    public static readonly string[] FaceType = ["EFC9BB", "FAC5BA", "FCD0AA", "FCAD73", "E1915C", "C56D58", "A15241"];

    /// <summary>Eye colours, ids 1 to 7.</summary>
    public static readonly string[] EyeType = ["394251", "642A34", "774C04", "687320", "429751", "1F62A0", "3EAACF"];

    /// <summary>Hair colours, ids 1 to 12.</summary>
    public static readonly string[] HairType =
        ["F8C454", "D7A12F", "8F360D", "FE5F27", "F487AE", "AE4690", "712C46", "129590", "6CE6EB", "7FE23F", "9EB5C1", "DED1DE"];

    /// <summary>The outfit being tried on: model number per part.</summary>
    public Dictionary<RoleCostumeType, int> tempDic = [];

    /// <summary>The colour tables by the part they colour.</summary>
    public Dictionary<RoleCostumeType, List<CostumeColor>> ColorFrmoxDic = [];

    // The cart: at most one costume id per part.
    private Dictionary<RoleCostumeType, int> shoppingDic = [];

    /// <summary>The hex colour of id <paramref name="colorId"/> for eyes (Bq), hair or skin (Face); any other part or id is an error.</summary>
    public string GetColorHex(RoleCostumeType type, int colorId)
    {
        var color = ColorFrmoxDic.TryGetValue(type, out var table) ? table.Find(c => c.colorId == colorId) : null;
        if (color is null)
        {
            var message = $"No colour {colorId} for {type}";
            Log.Error(message);
            throw new KeyNotFoundException(message);
        }

        return color.colorStr;
    }

    public bool IsHaveCostume(int costumeId) => GlobalSaveData.instance.GetHaveCostumeList().Contains(costumeId);

    /// <summary>True when any created role wears model number <paramref name="costumeId"/> for the part.</summary>
    public bool IsRoleWear(RoleCostumeType type, int costumeId) =>
        RoleSaveData.instance.GetCreateRoleList().Exists(r => r.CostumesDic.TryGetValue(type, out var idx) && idx == costumeId);

    /// <summary>Puts a costume in the cart, replacing the one there for its part.</summary>
    public void AddBuyCostumeCar(RoleCostumeType type, int id) => shoppingDic[type] = id;

    public void RemoveBuyCostumeCar(RoleCostumeType type) => shoppingDic.Remove(type);

    public int GetBuyCarItemNum() => shoppingDic.Count;

    /// <summary>The cart itself.</summary>
    public Dictionary<RoleCostumeType, int> GetShopDic() => shoppingDic;

    public void ClearShopDic() => shoppingDic.Clear();

    /// <summary>The cart's total in one currency; money prices are lowered by the household costume-price bonus.</summary>
    public float GetTypePice(CurrencyType priceType)
    {
        var bonus = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.CostumePrice);
        var total = 0f;
        foreach (var id in shoppingDic.Values)
        {
            var costume = CostumeConfig.GetCostumeById(id);
            if (costume.BuyType != priceType)
            {
                continue;
            }

            float price = costume.BuyNum;
            total += priceType == CurrencyType.Money ? price - bonus * price : price;
        }

        return total;
    }

    /// <summary>The bonus of a property from the owned costumes.</summary>
    public float GetCostumePropety(PropertyType type) => CostumeProperty.GetOwnedSum(type);

    protected override void Init()
    {
        tempDic = [];
        shoppingDic = [];
        InitColorConfig();
    }

    private void InitColorConfig()
    {
        ColorFrmoxDic = new Dictionary<RoleCostumeType, List<CostumeColor>>
        {
            [RoleCostumeType.Face] = ToTable(FaceType),
            [RoleCostumeType.Bq] = ToTable(EyeType),
            [RoleCostumeType.Hair] = ToTable(HairType),
        };
    }

    private static List<CostumeColor> ToTable(string[] colors) => colors.Select((hex, i) => new CostumeColor(i + 1, hex)).ToList();
}
