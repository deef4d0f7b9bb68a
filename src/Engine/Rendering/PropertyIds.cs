using System.Collections.Concurrent;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Property names to the numbers materials store them under, shared by the whole run. Kept apart from
/// <see cref="Shader"/> so the shader table can be built from properties without a start-up cycle.
/// </summary>
internal static class PropertyIds
{
    private static readonly ConcurrentDictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static int _last;

    public static int Of(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _last));
    }
}
