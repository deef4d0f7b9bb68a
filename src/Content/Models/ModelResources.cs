using Housewarm.Content.Icons;
using Housewarm.Content.Patterns;
using Housewarm.Engine.Resources;

namespace Housewarm.Content.Models;

/// <summary>The code-built art: model templates, floor and wallpaper textures, placement icons. Registered once, when the resource manager is made.</summary>
public static class ModelResources
{
    public static void Register(ResourceManager resources)
    {
        var library = ModelLibrary.Register(resources);
        SurfaceTextures.Register(resources);
        PlacementIcons.Register(resources, library);
    }
}
