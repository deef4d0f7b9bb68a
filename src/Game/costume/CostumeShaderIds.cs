/*
 * Resolves shader property names to integer ids once, so the colour, silhouette, glow and atlas
 * code can pass ids instead of strings.
 */
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.costume;

/// <summary>The character shader's properties the costume code sets, looked up once by name.</summary>
public static class CostumeShaderIds
{
    public static readonly int SkinColorShaderId = Shader.PropertyToID("_SKIN_COLOR");
    public static readonly int HairColorShaderId = Shader.PropertyToID("_HAIR_COLOR");
    public static readonly int EyesColorShaderId = Shader.PropertyToID("_EYES_COLOR");
    public static readonly int BaseColorShaderId = Shader.PropertyToID("_BaseColor");
    public static readonly int SilhouetteShaderId = Shader.PropertyToID("_NONESWITCH");
    public static readonly int LevelUpShaderId = Shader.PropertyToID("_LevelUp");
    /// <summary>
    /// Read rather than set: CombineSkinnedMeshMgr fetches each part's texture through it before
    /// packing the atlas.
    /// </summary>
    public static readonly int MainTex = Shader.PropertyToID("_MainTex");
}
