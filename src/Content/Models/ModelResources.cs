using Housewarm.Content.Patterns;
using Housewarm.Engine.Resources;

namespace Housewarm.Content.Models;

/// <summary>The code-built art: model templates, floor and wallpaper textures. Registered once, when the resource manager is made.</summary>
public static class ModelResources
{
    public static void Register(ResourceManager resources)
    {
        ModelLibrary.Register(resources);
        SurfaceTextures.Register(resources);
    }
}
