namespace Housewarm.Engine.Resources;

/// <summary>
/// Serves procedural resources built by code. Each factory runs once, on first load,
/// and its result is shared by every later load of the same path.
/// </summary>
public sealed class FactoryResourceProvider : IResourceProvider
{
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _built = new(StringComparer.Ordinal);

    /// <summary>Registers how to build the resource at <paramref name="path"/>; a second registration replaces the first.</summary>
    public void Register(string path, Func<object> factory)
    {
        _factories[path] = factory;
        _built.Remove(path);
    }

    public bool Contains(string path) => _factories.ContainsKey(path);

    public object? Load(string path, Type type)
    {
        if (!_built.TryGetValue(path, out var value))
        {
            if (!_factories.TryGetValue(path, out var factory))
            {
                return null;
            }

            value = factory() ?? throw new InvalidOperationException($"The factory for '{path}' built nothing.");
            _built[path] = value;
        }

        return type.IsInstanceOfType(value) ? value : null;
    }

    public IEnumerable<string> List(string folder)
    {
        var prefix = folder.Trim('/') + "/";
        return _factories.Keys
            .Where(k => k.StartsWith(prefix, StringComparison.Ordinal) && k.IndexOf('/', prefix.Length) < 0)
            .Order(StringComparer.Ordinal);
    }
}
