/*
 * Resolves the names to integer ids at type initialisation, so callers of Material's int overloads
 * skip the PropertyToID call its string overloads make each time.
 */
namespace Housewarm.Engine.Rendering;

/// <summary>The ids of the lit shader's properties, looked up once for the hot paths.</summary>
public static class LitIds
{
    public static readonly int Color = Shader.PropertyToID(LitProperties.Color);
    public static readonly int MainTex = Shader.PropertyToID(LitProperties.MainTex);
    /// <summary>
    /// Material.mainTextureScale rewrites only x and y of this vector, so an offset in z, w
    /// survives.
    /// </summary>
    public static readonly int MainTexST = Shader.PropertyToID(LitProperties.MainTexST);
    public static readonly int EmissionColor = Shader.PropertyToID(LitProperties.EmissionColor);
    public static readonly int DayToNight = Shader.PropertyToID(LitProperties.DayToNight);
    public static readonly int RainL = Shader.PropertyToID(LitProperties.RainL);
    public static readonly int SnowL = Shader.PropertyToID(LitProperties.SnowL);
    /// <summary>
    /// LitEffects.NeedPerPixel counts this switch as on above 0.5, but RainL and SnowL above 0.
    /// </summary>
    public static readonly int XZ = Shader.PropertyToID(LitProperties.XZ);
    public static readonly int InOut = Shader.PropertyToID(LitProperties.InOut);
    public static readonly int Unlit = Shader.PropertyToID(LitProperties.Unlit);
}
