using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>The pattern textures of floor and wallpaper items, "Texture/Floor/…" and "Texture/Wallpaper/…".</summary>
public static class SurfaceTextures
{
    /// <summary>The resource path of an item's texture: the folder is named after its position type.</summary>
    public static string PathOf(PlacedObjPosType posType, string? prefabName) => $"Texture/{posType}/{prefabName}";

    /// <summary>
    /// Shows the item's texture on <paramref name="renderer"/>'s own material (other rooms sharing the
    /// material keep theirs). A missing texture is logged and the old look kept; returns whether it was applied.
    /// </summary>
    public static bool Apply(MeshRenderer renderer, PlacedObjPosType posType, string? prefabName)
    {
        var path = PathOf(posType, prefabName);
        if (renderer.material is not { } material)
        {
            Log.Error($"{renderer.name}: 没有材质, 无法显示贴图 {path}");
            return false;
        }

        var texture = GameContext.Resources.Load<ITextureSource>(path);
        if (texture is null)
        {
            Log.Error($"{renderer.name}: 没有找到贴图 {path}, 保持原样");
            return false;
        }

        material.mainTexture = texture;
        return true;
    }
}
