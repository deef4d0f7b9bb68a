using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>The sprites the career screens load by path: profession badges, title badges, study icons and furniture icons.</summary>
public static class CareerImages
{
    public const string ProfessFolder = "Image/ProfessType/";
    public const string SelectedPrefix = "select_";
    public const string PromotionFolder = "Image/PromotionIcon/";
    public const string UpgradeFolder = "Image/UpgradeIcon/";
    public const string CircleFolder = "Image/ProfessCircle/";

    /// <summary>The profession's badge ("Image/ProfessType/" + its number).</summary>
    public static Sprite? Profess(Professional type) => Load(ProfessFolder + (int)type);

    /// <summary>The profession's badge as drawn when chosen.</summary>
    public static Sprite? ProfessSelected(Professional type) => Load(ProfessFolder + SelectedPrefix + (int)type);

    /// <summary>The ring the furniture rewards of a profession sit in.</summary>
    public static Sprite? Circle(Professional type) => Load(CircleFolder + (int)type);

    /// <summary>The badge of a promotion title, or none for a missing entry.</summary>
    public static Sprite? Promotion(ProfessPromotionConfig? entry) => entry?.IconPath is { Length: > 0 } icon ? Load(PromotionFolder + icon) : null;

    /// <summary>The icon of a study item.</summary>
    public static Sprite? Upgrade(ProfessUpgradeConfig item) => item.IconPath is { Length: > 0 } icon ? Load(UpgradeFolder + icon) : null;

    private static Sprite? Load(string path) => GameContext.Resources.Load<Sprite>(path);
}
