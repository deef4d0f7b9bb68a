using System.Numerics;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.presentation;

// The goods portrait of the purchase result.
public sealed partial class RawImagManager
{
    /// <summary>How far a wallpaper sample hangs below the goods spot, so its board fills the framing.</summary>
    public static readonly Vector3 WallpaperOffset = new(0f, -0.54f, 0f);

    /// <summary>
    /// Called by the purchase result: the store sample of <paramref name="configItem"/> alone in the goods spot,
    /// without its bottom frame; pieces that stand on the floor, rugs and floor tiles turn slowly.
    /// </summary>
    public PlacedObj CreateGoodsModel(PlacedObjConfigItem configItem)
    {
        SetRawImageType(RawImageType.Goods);
        var root = goodsRoot ?? transform;
        for (var i = root.childCount - 1; i >= 0; i--)
        {
            Engine!.DestroyImmediate(root.GetChild(i).gameObject);
        }

        var sample = PlacedObj.CreateStorePlacement(configItem, root);
        sample.HideBottomFrame();
        switch (configItem.posType)
        {
            case PlacedObjPosType.OnGround or PlacedObjPosType.Carpet or PlacedObjPosType.Floor:
                sample.gameObject.AddComponent<GoodsSpin>();
                break;
            case PlacedObjPosType.Wallpaper:
                // The sample board shows its paper towards −Z; the studio camera looks from +Z.
                sample.transform.localPosition = WallpaperOffset;
                sample.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
                break;
        }

        return sample;
    }
}
