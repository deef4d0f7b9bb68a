namespace Housewarm.Game.framework;

// Display names of enumeration values. They return the Chinese text, which is also the text table key:
// screens pass it through the text manager. Values outside the enumeration give "".
public static partial class Global
{
    /// <summary>The model and data name of a costume part: (Hair, 3) gives "HAIR_3".</summary>
    public static string GetCostumeName(RoleCostumeType costumeType, int idx) =>
        $"{costumeType.ToString().ToUpperInvariant()}_{idx}";

    public static string GetProfessBaseName(Professional type) => type switch
    {
        Professional.It => "技术",
        Professional.Art => "体育",
        Professional.Cooking => "料理",
        Professional.Star => "明星",
        _ => "",
    };

    public static string GetProfessDes(Professional type) => type switch
    {
        Professional.It => "选择技术行业职业生涯，成为各行各业都需要的技术人员，创造智能生活。",
        Professional.Art => "选择体育行业职业生涯，成为万人喝彩的世界冠军，站在领奖台上为国争光。",
        Professional.Cooking => "选择料理行业职业生涯，成为行业内的领军人物，你品牌的加盟连锁店开遍大街小巷。",
        Professional.Star => "选择明星行业职业生涯，成为万人瞩目的明星，站在舞台上闪闪发光，男女老少都为你打call。",
        _ => "",
    };

    /// <summary>"+" for bonuses that raise a value, "-" for those that lower a price.</summary>
    public static string GetPropertySymbol(PropertyType type) => type switch
    {
        PropertyType.RaiseIncome or PropertyType.FurnitureLarity or PropertyType.OfflineTimeAdd => "+",
        PropertyType.CostumePrice or PropertyType.FurniturePriceDrop or PropertyType.ProfessionPriceDrop => "-",
        _ => "",
    };

    public static string GetPropertyName(PropertyType type) => type switch
    {
        PropertyType.RaiseIncome => "提高收入",
        PropertyType.FurnitureLarity => "提高舒适值",
        PropertyType.CostumePrice => "降低服装价格",
        PropertyType.FurniturePriceDrop => "降低家具价格",
        PropertyType.ProfessionPriceDrop => "降低学习价格",
        PropertyType.OfflineTimeAdd => "提高离线时间",
        _ => "",
    };
}
