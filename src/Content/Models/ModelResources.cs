using Housewarm.Content.Icons;
using Housewarm.Content.Patterns;
using Housewarm.Engine.Resources;

namespace Housewarm.Content.Models;

/// <summary>The code-built art: model templates, floor and wallpaper textures, placement icons. Registered once, when the resource manager is made.</summary>
public static class ModelResources
{
    /// <summary>Registers the art, with the model files of <paramref name="library"/> (already read) or, when null, read now.</summary>
    public static void Register(ResourceManager resources, ModelLibrary? library = null)
    {
        var models = library is null ? ModelLibrary.Register(resources) : ModelLibrary.Register(resources, library);
        SurfaceTextures.Register(resources);
        PlacementIcons.Register(resources, models);
    }
}
