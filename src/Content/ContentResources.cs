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

    /// <summary>The environment variable that names a folder to read the configuration tables from instead of the shipped ones.</summary>
    public const string ConfigFolderVariable = "HOUSEWARM_CONFIG_DIR";

    /// <summary>A resource manager over the shipped files; code-built assets register on it afterwards.</summary>
    public static ResourceManager Create() => Create(configFolder: null);

    /// <summary>
    /// Called by the app at start: the shipped files, with the tables taken from the folder that
    /// <see cref="ConfigFolderVariable"/> names when it is set.
    /// </summary>
    public static ResourceManager FromEnvironment(Func<string, string?> getEnv) =>
        Create(getEnv(ConfigFolderVariable) is { Length: > 0 } folder ? folder : null);

    /// <summary>As <see cref="Create()"/>, with "Configs/" read from <paramref name="configFolder"/> when given.</summary>
    public static ResourceManager Create(string? configFolder)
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
        var resources = new ResourceManager(files);
        ModelResources.Register(resources);
        CharacterAssets.Register(resources);
        CostumeIcons.Register(resources);
        VehicleTemplates.Register(resources);
        return resources;
    }
}
