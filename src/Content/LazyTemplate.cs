using Housewarm.Engine;
using Housewarm.Engine.Resources;

namespace Housewarm.Content;

/// <summary>A template whose factory is registered on first use rather than at start.</summary>
public static class LazyTemplate
{
    /// <summary>
    /// Registers <paramref name="path"/> through <paramref name="register"/> unless it already is, then builds
    /// the template, so the next copy of it only copies. Called before the first copy, or earlier to build ahead.
    /// </summary>
    public static void Prepare(ResourceManager resources, string path, Action<ResourceManager> register)
    {
        if (!resources.Factories.Contains(path))
        {
            register(resources);
        }

        resources.Load<GameObject>(path);
    }
}
