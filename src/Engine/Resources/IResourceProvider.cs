namespace Housewarm.Engine.Resources;

/// <summary>
/// One source of resources addressed by path ("Configs/LevelConfig", "Prefabs/Role/Role_1").
/// Paths never carry an extension and always use forward slashes.
/// </summary>
public interface IResourceProvider
{
    /// <summary>Returns the resource at <paramref name="path"/> as <paramref name="type"/>, or null when this provider has none.</summary>
    object? Load(string path, Type type);

    /// <summary>The paths this provider holds directly below <paramref name="folder"/>, for discovery.</summary>
    IEnumerable<string> List(string folder);
}
