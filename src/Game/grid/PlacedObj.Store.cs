using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// The store's samples: the same models, shown on a shelf with no grid, ghost or points.
public sealed partial class PlacedObj
{
    public const string StoreFallbackModel = "Building_wall";

    /// <summary>
    /// Called by the store and the goods portrait: a sample of the item under <paramref name="parent"/>. Floors and
    /// wallpapers use the shared sample boards; a missing model is logged and replaced by the plain wall model.
    /// </summary>
    public static PlacedObj CreateStorePlacement(PlacedObjConfigItem configItem, Transform parent)
    {
        var name = configItem.posType switch
        {
            PlacedObjPosType.Wallpaper => Config.GoodsWallPaperName,
            PlacedObjPosType.Floor => Config.GoodsFloorName,
            _ => configItem.prefabName,
        };
        var resources = GameContext.Resources;
        var template = resources.Load<GameObject>(ModelFolder + name);
        if (template is null)
        {
            Log.Info("没有找到名字为" + name + "的预制体");
            template = resources.Load<GameObject>(ModelFolder + StoreFallbackModel)
                ?? throw new InvalidOperationException($"The store's fallback model {ModelFolder}{StoreFallbackModel} is missing.");
        }

        var obj = Attach(GameContext.Engine.Instantiate(template, parent));
        obj._configItem = configItem;
        obj.InitArtModelTransformInStore();
        return obj;
    }

    /// <summary>Centres the art model on its shelf spot: wall pieces halfway up a 3-cell wall, ground pieces without shadows.</summary>
    private void InitArtModelTransformInStore()
    {
        var item = ConfigItem;
        if (ArtModel() is not { } art)
        {
            if (item.posType == PlacedObjPosType.OnGround)
            {
                Log.Error(gameObject.name + "下面没有美术模型预制体");
            }

            return;
        }

        var position = item.posType == PlacedObjPosType.OnWall
            ? new Vector3(0, (Config.WallHeight - item.height) / 2f, 0)
            : Vector3.Zero;
        art.SetLocalPositionAndRotation(position, Quaternion.Identity);
        switch (item.posType)
        {
            case PlacedObjPosType.OnGround:
                HideStoreShadows(art);
                break;
            case PlacedObjPosType.Floor or PlacedObjPosType.Wallpaper:
                ShowSampleTexture(item);
                break;
        }
    }

    private void HideStoreShadows(Transform art)
    {
        if (art.Find(ShadowName) is not { } shadow)
        {
            Log.Error(gameObject.name + "下面没有Shadow物体");
            return;
        }

        for (var i = 0; i < 4 && i < shadow.childCount; i++)
        {
            shadow.GetChild(i).gameObject.SetActive(false);
        }
    }

    private void ShowSampleTexture(PlacedObjConfigItem item)
    {
        var plane = goodsPlane ?? FindDescendant(transform, nameof(goodsPlane))?.gameObject;
        if (plane?.GetComponent<MeshRenderer>() is { } renderer)
        {
            SurfaceTextures.Apply(renderer, item.posType, item.prefabName);
        }
    }

    private static Transform? FindDescendant(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.gameObject.name == name)
            {
                return child;
            }

            if (FindDescendant(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
