namespace Housewarm.Engine.Text;

/// <summary>
/// A typeface the UI draws with: its metrics and its glyph atlas. Sizes are em sizes in pixels, as a
/// text's font size times the canvas scale. Bake the game's texts with <see cref="Prewarm"/> at start so
/// the first frames need no rasterising; anything else is added on demand.
/// </summary>
public sealed class Font
{
    public Font(string name, IGlyphRasterizer rasterizer, int pageSize = GlyphAtlas.DefaultPageSize)
    {
        this.name = name;
        Metrics = rasterizer.Metrics;
        Atlas = new GlyphAtlas(rasterizer, name, pageSize);
    }

    public string name { get; }

    public FontMetrics Metrics { get; }

    public GlyphAtlas Atlas { get; }

    /// <summary>Makes every character of <paramref name="text"/> ready at each of <paramref name="pixelSizes"/>.</summary>
    public void Prewarm(string text, params ReadOnlySpan<int> pixelSizes)
    {
        foreach (var size in pixelSizes)
        {
            Atlas.Ensure(text, size);
        }
    }

    public override string ToString() => name;
}
