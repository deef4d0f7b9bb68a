using Housewarm.Content.Characters;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Content.Icons;
using Housewarm.Content.Models;
using Housewarm.Engine.Resources;

namespace Housewarm.Content;

/// <summary>The game's resources: the shipped files (tables, initial saves, fonts) beside the executable.</summary>
public static class ContentResources
{
    /// <summary>The environment variable that names a folder to read the configuration tables from instead of the shipped ones.</summary>
    public const string ConfigFolderVariable = "HOUSEWARM_CONFIG_DIR";

    /// <summary>The folder the build copies src/Content/Resources to.</summary>
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>A resource manager over the shipped files with every code-built asset registered.</summary>
    public static ResourceManager Create() => Create(configFolder: null);

    /// <summary>As <see cref="Create()"/>, with "Configs/" read from <paramref name="configFolder"/> when given.</summary>
    public static ResourceManager Create(string? configFolder)
    {
        var resources = Files(configFolder);
        AddArt(resources, null);
        return resources;
    }

    /// <summary>
    /// Called by the app at start: the shipped files alone, with the tables taken from the folder that
    /// <see cref="ConfigFolderVariable"/> names when it is set. The art is added (<see cref="AddArt"/>) once the
    /// window is open.
    /// </summary>
    public static ResourceManager FromEnvironment(Func<string, string?> getEnv) =>
        Files(getEnv(ConfigFolderVariable) is { Length: > 0 } folder ? folder : null);

    /// <summary>
    /// A resource manager over the shipped files alone, "Configs/" from <paramref name="configFolder"/> when
    /// given. The game's start makes one for the engine and one for <see cref="ReadModels"/>.
    /// </summary>
    public static ResourceManager Files(string? configFolder = null)
    {
        if (!Directory.Exists(Root))
        {
            throw new DirectoryNotFoundException($"The game's resources are missing: expected them in {Root}.");
        }

        if (configFolder is not null && !Directory.Exists(configFolder))
        {
            throw new DirectoryNotFoundException($"{ConfigFolderVariable} names {configFolder}, which is not a folder.");
        }

        IResourceProvider files = configFolder is null ? new FileResourceProvider(Root) : new ConfigFolderProvider(Root, configFolder);
        return new ResourceManager(files);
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
