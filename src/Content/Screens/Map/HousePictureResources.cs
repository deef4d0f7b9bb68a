/*
 * Gives the resource manager one factory per house picture, so registering stays cheap and a
 * texture is painted when its factory runs.
 */
using Housewarm.Engine.Resources;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Map;

/// <summary>Registers the house pictures under "Image/MapIcon/"; called by the map's template as it is built, once per run.</summary>
internal static class HousePictureResources
{
    public const int Houses = 4;

    public static void Register(ResourceManager resources)
    {
        var folder = $"Image/{ImgResType.MapIcon}/";
        // The silhouette's path stands for the whole set: once it is there, a repeated call adds
        // nothing.
        if (resources.Factories.Contains(folder + MapItem.InactivePicture))
        {
            return;
        }

        resources.Register(folder + MapItem.InactivePicture, () => Sprite.Create(HousePictures.Silhouette()));
        for (var house = 1; house <= Houses; house++)
        {
            // The lambdas need their own copy; sharing the loop variable, they would all read 5
            // after the loop.
            var id = house;
            resources.Register(folder + MapItem.PictureName(id, MapItem.MapStatus.Owned), () => Sprite.Create(HousePictures.Paint(id, grey: false)));
            resources.Register(folder + MapItem.PictureName(id, MapItem.MapStatus.Locked), () => Sprite.Create(HousePictures.Paint(id, grey: true)));
        }
    }
}
