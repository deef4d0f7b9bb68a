using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Resources;

/// <summary>
/// Loads resources by path from its providers, asked in the order they were added:
/// the code factories first, then the files under the resource root.
/// </summary>
public sealed class ResourceManager
{
    private readonly List<IResourceProvider> _providers = [];

    public ResourceManager(params IResourceProvider[] providers)
    {
        Factories = new FactoryResourceProvider();
        _providers.Add(Factories);
        _providers.AddRange(providers);
    }

    /// <summary>Where code registers procedural assets (meshes, textures, templates).</summary>
    public FactoryResourceProvider Factories { get; }

    public void AddProvider(IResourceProvider provider) => _providers.Add(provider);

    /// <summary>Registers a procedural resource; it is built on its first load.</summary>
    public void Register<T>(string path, Func<T> factory)
        where T : class => Factories.Register(path, factory);

    /// <summary>The resource at <paramref name="path"/> as <typeparamref name="T"/>, or null (with a warning) when there is none.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        foreach (var provider in _providers)
        {
            if (provider.Load(path, typeof(T)) is T found)
            {
                return found;
            }
        }

        Log.Warning($"Resource not found: {path} ({typeof(T).Name})");
        return null;
    }

    /// <summary>The text of a text resource, or null when there is none.</summary>
    public string? LoadText(string path) => Load<TextAsset>(path)?.Text;

    /// <summary>Every path any provider holds directly below <paramref name="folder"/>, sorted.</summary>
    public IReadOnlyList<string> List(string folder) =>
        _providers.SelectMany(p => p.List(folder)).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal).ToList();
}
