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

    /// <summary>A resource manager over the shipped files with every code-built asset registered.</summary>
    public static ResourceManager Create()
    {
        var resources = Files();
        AddArt(resources, null);
        return resources;
    }

    /// <summary>
    /// A resource manager over the shipped files alone. The game's start makes one for the engine and one for
    /// <see cref="ReadModels"/>, and adds the art (<see cref="AddArt"/>) once the window is open.
    /// </summary>
    public static ResourceManager Files()
    {
        if (!Directory.Exists(Root))
        {
            throw new DirectoryNotFoundException($"The game's resources are missing: expected them in {Root}.");
        }

        return new ResourceManager(new FileResourceProvider(Root));
    }

    /// <summary>Reads and checks the shipped model files with a resource manager of its own: safe on a worker thread.</summary>
    public static ModelLibrary ReadModels() => ModelLibrary.Read(Files());

    /// <summary>Registers every code-built asset on <paramref name="resources"/>, with <paramref name="models"/> when already read.</summary>
    public static void AddArt(ResourceManager resources, ModelLibrary? models)
    {
        ModelResources.Register(resources, models);
        CharacterAssets.Register(resources);
        CostumeIcons.Register(resources);
        VehicleTemplates.Register(resources);
    }
}
