namespace Housewarm.Engine.Rendering;

/// <summary>
/// Which materials need the lit shader's per-pixel work. Most of a frame is plain lit surfaces, whose light a
/// face's corners carry as well as its pixels; only highlights, wet or snowy ground, the level-up and placement
/// glows and the sun's shadow map vary within a face. The window backend asks before every material upload.
/// </summary>
public static class LitEffects
{
    private static readonly int Glossiness = Shader.PropertyToID(LitProperties.Glossiness);
    private static readonly int LevelUp = Shader.PropertyToID(LitProperties.LevelUp);

    /// <summary>True when <paramref name="material"/> shows an effect that changes across a face.</summary>
    public static bool NeedPerPixel(Material material) =>
        material.GetFloat(Glossiness) > 0f ||
        material.GetFloat(LitIds.RainL) > 0f ||
        material.GetFloat(LitIds.SnowL) > 0f ||
        material.GetFloat(LevelUp) > 0f ||
        material.GetFloat(LitIds.XZ) > 0.5f;
}
