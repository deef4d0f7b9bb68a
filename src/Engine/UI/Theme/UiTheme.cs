namespace Housewarm.Engine.UI;

/// <summary>
/// The look of every screen: white shapes (tinted from <see cref="UiPalette"/>) and coloured icons, all on one
/// texture made in code the first time the theme is used, and the button styles built from them.
/// </summary>
public sealed class UiTheme
{
    /// <summary>Corner radius of panels, in UI units.</summary>
    public const float PanelRadius = 26f;

    /// <summary>How far panel shadows spread, in UI units.</summary>
    public const float ShadowBlur = 14f;

    private static readonly Lazy<UiTheme> Shared = new(() => new UiTheme());

    private readonly Dictionary<string, Sprite> _sprites;

    private UiTheme()
    {
        var painters = new List<Func<ThemeShape>>
        {
            () => ThemeSprites.RoundedRect("panel", PanelRadius),
            () => ThemeSprites.RoundedRect("panel-small", 14f),
            () => ThemeSprites.RoundedRect("pill", 36f),
            () => ThemeSprites.SoftShadow("panel-shadow", PanelRadius, ShadowBlur),
            () => ThemeSprites.SoftShadow("pill-shadow", 36f, 8f),
            () => ThemeSprites.SoftShadow("small-shadow", 14f, 6f),
            () => ThemeSprites.Circle("circle", 96f),
            () => ThemeSprites.Gloss("gloss", 0.42f, 0f),
            () => ThemeSprites.White("white"),
        };
        foreach (var icon in Enum.GetValues<UiIcon>())
        {
            painters.Add(() => new ThemeShape($"icon/{icon}", IconArt.Paint(icon), 0));
        }

        // Every shape is painted on its own, so they share the cores; packing keeps this list's order.
        var shapes = new ThemeShape[painters.Count];
        Parallel.For(0, painters.Count, i => shapes[i] = painters[i]());
        _sprites = ThemeSheet.Pack(shapes);
    }

    /// <summary>The game's theme, painted once per run.</summary>
    public static UiTheme Default => Shared.Value;

    /// <summary>
    /// Called once at start, before the window opens: paints the theme on worker threads, so the first screen
    /// finds it ready instead of painting it then. A screen that asks sooner waits for that painting to end.
    /// </summary>
    public static void Prewarm() => Task.Run(() => Shared.Value);

    /// <summary>A rounded panel, nine-sliced.</summary>
    public Sprite Panel => _sprites["panel"];

    /// <summary>A panel with tighter corners for rows, chips and input boxes.</summary>
    public Sprite PanelSmall => _sprites["panel-small"];

    /// <summary>Fully rounded ends: buttons, bars, badges.</summary>
    public Sprite Pill => _sprites["pill"];

    public Sprite PanelShadow => _sprites["panel-shadow"];

    public Sprite PillShadow => _sprites["pill-shadow"];

    public Sprite SmallShadow => _sprites["small-shadow"];

    public Sprite Circle => _sprites["circle"];

    public Sprite Gloss => _sprites["gloss"];

    /// <summary>A white block for plain colour areas, from the same texture as the rest.</summary>
    public Sprite White => _sprites["white"];

    public Sprite Icon(UiIcon icon) => _sprites[$"icon/{icon}"];
}
