namespace Housewarm.Engine.Rendering;

/// <summary>
/// Hemispheric ambient light: surfaces facing up get <see cref="Sky"/>, surfaces facing down get
/// <see cref="Ground"/>, and everything between a blend. It keeps shaded sides soft instead of black.
/// </summary>
public readonly record struct AmbientLight(Color Sky, Color Ground)
{
    /// <summary>A mild daylight: cool from above, warm bounce from below.</summary>
    public static AmbientLight Default => new(new Color(0.55f, 0.6f, 0.7f), new Color(0.35f, 0.3f, 0.25f));
}
