namespace Housewarm.Engine.UI;

/// <summary>The icons the theme draws. The first ones are coloured pictures; the last four are white glyphs for tinting.</summary>
public enum UiIcon
{
    Money,
    Diamond,
    Comfort,
    Level,
    Clock,
    Settings,
    Store,
    Map,
    Task,
    Gift,
    Video,
    People,
    Wardrobe,
    DoubleIncome,
    Storage,
    Profession,
    Calendar,
    Debug,
    Close,
    Arrow,
    Plus,
    Check,
}
