using Housewarm.Engine.Resources;

namespace Housewarm.Content;

/// <summary>
/// The shipped files with "Configs/" served from another folder instead, as a whole: a table missing there is
/// missing, not taken from the shipped copy. Designers try new tables this way, and tests feed broken ones.
/// </summary>
internal sealed class ConfigFolderProvider : IResourceProvider
{
    private const string Prefix = "Configs/";
    private readonly FileResourceProvider _shipped;
    private readonly FileResourceProvider _configs;

    public ConfigFolderProvider(string shippedRoot, string configFolder)
    {
        _shipped = new FileResourceProvider(shippedRoot);
        _configs = new FileResourceProvider(configFolder);
    }

    public object? Load(string path, Type type) =>
        path.StartsWith(Prefix, StringComparison.Ordinal) ? _configs.Load(path[Prefix.Length..], type) : _shipped.Load(path, type);

    public IEnumerable<string> List(string folder)
    {
        var trimmed = folder.Trim('/') + "/";
        if (!trimmed.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return _shipped.List(folder);
        }

        var inner = trimmed[Prefix.Length..].TrimEnd('/');
        return _configs.List(inner).Select(p => Prefix + p);
    }
}
