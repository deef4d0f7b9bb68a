using Housewarm.Content.Characters;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Content.Icons;
using Housewarm.Content.Models;
using Housewarm.Engine.Resources;

namespace Housewarm.Content;

/// <summary>The game's resources: the shipped files (tables, initial saves, fonts) beside the executable.</summary>
public static class ContentResources
{
    /// <summary>The folder the build copies src/Content/Resources to.</summary>
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>A resource manager over the shipped files; code-built assets register on it afterwards.</summary>
    public static ResourceManager Create()
    {
        if (!Directory.Exists(Root))
        {
            throw new DirectoryNotFoundException($"The game's resources are missing: expected them in {Root}.");
        }

        var resources = new ResourceManager(new FileResourceProvider(Root));
        ModelResources.Register(resources);
        CharacterAssets.Register(resources);
        CostumeIcons.Register(resources);
        VehicleTemplates.Register(resources);
        return resources;
    }
}
