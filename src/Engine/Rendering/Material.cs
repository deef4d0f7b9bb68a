namespace Housewarm.Engine.Rendering;

/// <summary>
/// How a mesh looks: its base colour (multiplied with the vertex colours and lit by the scene's light)
/// and when it is drawn. Many renderers share one material; changing it changes them all.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    public string name { get; set; }

    /// <summary>The base colour; its alpha fades the mesh when <see cref="renderQueue"/> is transparent.</summary>
    public Color color { get; set; }

    /// <summary>Draw order within a camera: lower first. See <see cref="RenderQueue"/>.</summary>
    public int renderQueue { get; set; } = RenderQueue.Geometry;

    /// <summary>True for queues drawn without writing depth, after the solid geometry they lie over.</summary>
    public bool IsTransparent => renderQueue > RenderQueue.LastOpaque;

    public override string ToString() => name;
}

/// <summary>The usual draw-order bands. Solid things first, then see-through things over them.</summary>
public static class RenderQueue
{
    public const int Geometry = 2000;

    /// <summary>The last queue that writes depth; anything later is blended over what is drawn.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
}
