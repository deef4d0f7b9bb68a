namespace Housewarm.Engine.Rendering;

/// <summary>The usual draw-order bands. Solid things first, then see-through things over them.</summary>
public static class RenderQueue
{
    public const int Geometry = 2000;

    /// <summary>The last queue that writes depth; anything later is blended over what is drawn.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
}
