using Housewarm.Engine.Rendering;

namespace Housewarm.Bench.Render;

/// <summary>The parts of the house-4 frame the probe weighs one at a time, told apart by where their renderer hangs.</summary>
internal static class ProbeCategory
{
    public static readonly string[] All = ["walls", "floors", "furniture", "shadows", "characters", "exterior", "store", "rain"];

    /// <summary>The category of <paramref name="renderer"/>, from its path and its object's name.</summary>
    public static string Of(MeshRenderer renderer)
    {
        var path = PathOf(renderer);
        return path switch
        {
            _ when path.Contains("Rain", StringComparison.Ordinal) || path.Contains("Snow", StringComparison.Ordinal) => "rain",
            _ when path.Contains("Shadow", StringComparison.Ordinal) => "shadows",
            _ when path.Contains("Role", StringComparison.Ordinal) => "characters",
            _ when path.StartsWith("Floor", StringComparison.Ordinal) || path.StartsWith("Wallpaper", StringComparison.Ordinal) => "floors",
            _ when path.Contains("furniture", StringComparison.Ordinal) || path.Contains("PlacedObjs", StringComparison.Ordinal) => "furniture",
            _ when path.StartsWith("Exterior", StringComparison.Ordinal) || path == "Ground" => "exterior",
            _ when path.Contains("Store", StringComparison.Ordinal) => "store",
            _ => "walls",
        };
    }

    private static string PathOf(MeshRenderer renderer)
    {
        var names = new List<string>();
        for (var t = renderer.transform; t is not null; t = t.parent)
        {
            names.Insert(0, t.name);
        }

        return string.Join('/', names);
    }
}
