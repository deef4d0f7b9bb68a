using Housewarm.Engine.Resources;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Patterns;

/// <summary>
/// The twelve floors and twelve wallpapers the store sells, each a pattern in its own colours, registered
/// as "Texture/Floor/Floor_NN" and "Texture/Wallpaper/Wallpaper_NN" (the items' prefab names).
/// </summary>
public static class SurfaceTextures
{
    /// <summary>Texels per side: a floor tile covers one cell, so 256 keeps planks and grout crisp at room scale.</summary>
    public const int Size = 256;

    /// <summary>Floor_01 to Floor_12, in order: what each one is, as the store names it.</summary>
    public static IReadOnlyList<(string Pattern, PatternColors Colors)> Floors { get; } =
    [
        ("planks", PatternColors.Hex("#E2C39B", "#CDA97D", "#A07A55")),      // light log planks
        ("tiles", PatternColors.Hex("#F5F0E6", "#E9E2D5", "#D2C9BA")),       // off-white tiles
        ("planks", PatternColors.Hex("#CFCBC4", "#B7B2AA", "#8F8A83")),      // light grey wood grain
        ("herringbone", PatternColors.Hex("#D4A673", "#BC8D5C", "#85603E")), // oak herringbone
        ("marble", PatternColors.Hex("#DAD9D6", "#B9B8B5", "#9C9A97")),      // light grey marble
        ("checker", PatternColors.Hex("#F7F4EE", "#86AEDB", "#BCB6AB")),     // blue and white check
        ("planks", PatternColors.Hex("#8E6446", "#774F36", "#523524")),      // walnut
        ("stone", PatternColors.Hex("#9DAAA8", "#83908E", "#5F6866")),       // bluestone paving
        ("bamboo", PatternColors.Hex("#E6D39E", "#CDB579", "#A58D55")),      // bamboo
        ("herringbone", PatternColors.Hex("#B98357", "#A06E46", "#6C4A2E")), // solid wood fishbone
        ("marble", PatternColors.Hex("#F6F5F2", "#D9D7D3", "#B8B5B0")),      // white marble
        ("carpet", PatternColors.Hex("#EEE3D2", "#DBCDB8", "#C4B39C")),      // wool carpet
    ];

    /// <summary>Wallpaper_01 to Wallpaper_12, in order.</summary>
    public static IReadOnlyList<(string Pattern, PatternColors Colors)> Wallpapers { get; } =
    [
        ("plain", PatternColors.Hex("#F6EFE2", "#EAE1D1", "#DCD1BF")),       // milk white
        ("stripes", PatternColors.Hex("#F4F6F7", "#BCD8EE", "#DCE8F1")),     // pale blue stripes
        ("florals", PatternColors.Hex("#F9E6B0", "#F3A982", "#9DB77B")),     // warm yellow small florals
        ("plain", PatternColors.Hex("#CFE8DA", "#BFDDCB", "#A9CDB8")),       // mint green
        ("clouds", PatternColors.Hex("#BCDDF3", "#FFFFFF", "#E1EDF6")),      // clouds
        ("dots", PatternColors.Hex("#FCEEEF", "#F2B8C1", "#E69BA6")),        // pale pink dots
        ("inkwash", PatternColors.Hex("#F3EFE5", "#465058", "#DAD5C9")),     // ink-wash mountains
        ("brick", PatternColors.Hex("#C27A62", "#A5624D", "#E8DACA")),       // retro brick
        ("leaves", PatternColors.Hex("#E8F0DC", "#78A866", "#557F4F")),      // forest leaves
        ("vines", PatternColors.Hex("#F4ECDD", "#C8A04A", "#DFC077")),       // gold vines
        ("stars", PatternColors.Hex("#222C55", "#FFF2C0", "#38467C")),       // starry sky
        ("wainscot", PatternColors.Hex("#EFE8DB", "#E5DCCB", "#C4B8A4")),    // French wainscot
    ];

    /// <summary>"Texture/Floor/Floor_01" and the like, with what each is painted as; the gallery walks these.</summary>
    public static IEnumerable<(string Path, string Pattern, PatternColors Colors)> All =>
        Floors.Select((f, i) => ($"Texture/Floor/Floor_{i + 1:00}", f.Pattern, f.Colors))
            .Concat(Wallpapers.Select((w, i) => ($"Texture/Wallpaper/Wallpaper_{i + 1:00}", w.Pattern, w.Colors)));

    /// <summary>Registers every floor and wallpaper; each is painted on its first load. Called once at start.</summary>
    public static void Register(ResourceManager resources)
    {
        foreach (var (path, pattern, colors) in All)
        {
            resources.Register<Texture2D>(path, () => Pattern.Paint(pattern, colors, Size, path));
        }
    }
}
