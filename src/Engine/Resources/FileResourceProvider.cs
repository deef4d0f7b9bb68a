/*
 * Maps extensionless resource paths to files on disk and reads them afresh on every load, keeping
 * no cache. Load and List both pass their path through Resolve, which turns it into a full path or
 * null when it falls outside the root. Load then has Find search the folder for a file of that
 * name, and the requested type decides how the bytes are read. A path that leads nowhere gives
 * null or an empty list, not an exception.
 */
namespace Housewarm.Engine.Resources;

/// <summary>
/// Serves files below a resource root: ".json" and ".txt" as <see cref="TextAsset"/>,
/// anything else as <see cref="BinaryAsset"/>. A path is matched by its name without extension.
/// </summary>
public sealed class FileResourceProvider : IResourceProvider
{
    private static readonly string[] TextExtensions = [".json", ".txt"];
    private readonly string _root;

    public FileResourceProvider(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public string Root => _root;

    public object? Load(string path, Type type)
    {
        var file = Find(path);
        if (file is null)
        {
            return null;
        }

        var isText = TextExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase);
        // A request for TextAsset reads the file as text whatever its extension; the extension
        // decides only when the caller asks for plain object.
        if (type == typeof(TextAsset) || (type == typeof(object) && isText))
        {
            return new TextAsset(path, File.ReadAllText(file));
        }

        return type == typeof(BinaryAsset) || type == typeof(object) ? new BinaryAsset(path, File.ReadAllBytes(file)) : null;
    }

    public IEnumerable<string> List(string folder)
    {
        var dir = Resolve(folder);
        if (dir is null || !Directory.Exists(dir))
        {
            return [];
        }

        var prefix = folder.Trim('/');
        // Files that differ only in extension share one resource path, so a.json and a.txt are
        // listed once as "a".
        return Directory.EnumerateFiles(dir)
            .Select(f => (prefix.Length == 0 ? "" : prefix + "/") + Path.GetFileNameWithoutExtension(f))
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);
    }

    private string? Find(string path)
    {
        var full = Resolve(path);
        if (full is null)
        {
            return null;
        }

        var dir = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(dir))
        {
            return null;
        }

        var name = Path.GetFileName(full);
        foreach (var file in Directory.EnumerateFiles(dir, name + ".*"))
        {
            // The search pattern is too wide on its own: "Role.*" also finds Role.old.json, whose
            // name without extension is "Role.old" and is rejected here.
            if (string.Equals(Path.GetFileNameWithoutExtension(file), name, StringComparison.Ordinal))
            {
                return file;
            }
        }

        return null;
    }

    // Resource paths come from data; keep them inside the root whatever they say.
    private string? Resolve(string path)
    {
        if (path.Contains('\\', StringComparison.Ordinal) || Path.IsPathRooted(path))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(_root, path));
        // The separator is part of the prefix so that a sibling folder does not pass: with root
        // /data/res, /data/res-old/x must be refused.
        var inside = full.Equals(_root, StringComparison.Ordinal)
            || full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : null;
    }
}
