using Housewarm.Content.Models;

namespace Housewarm.Content.Tests.Models;

/// <summary>Small model files for the loader tests: a sofa with every optional section, and helpers to break it.</summary>
internal static class ModelFixture
{
    /// <summary>A 2 × 1 ground piece with a palette, a textured part, a glowing part, fx, a turning part and two seats.</summary>
    public const string Sofa = """
        {
          "name": "Sofa_T",
          "kind": "ground",
          "footprint": [2, 1],
          "palette": { "body": "#E8A7A0", "wood": "#C89F6F" },
          "parts": [
            { "shape": "softBox", "size": [2.0, 0.3, 0.85], "radius": 0.06, "at": [0, 0.25, 0], "color": "$body", "texture": "florals" },
            { "shape": "roundedBox", "size": [2.0, 0.5, 0.2], "radius": 0.08, "at": [0, 0.55, 0.32], "color": "$body" },
            { "shape": "cylinder", "radius": 0.04, "height": 0.1, "segments": 8, "at": [-0.9, 0.05, -0.3], "color": "$wood" },
            { "shape": "sphere", "radius": 0.08, "at": [0.8, 0.9, 0.3], "color": "#FFE9B0", "surface": "glow" },
            { "name": "fan", "shape": "torus", "major": 0.1, "minor": 0.02, "at": [-0.8, 0.9, 0.3], "color": "$wood" }
          ],
          "fx": [ { "shape": "sphere", "radius": 0.05, "at": [0, 1.2, 0], "color": "#FFFFFF" } ],
          "animated": [ { "part": "fan", "spin": [0, 90, 0] } ],
          "points": [
            { "target": [-0.5, 0, -0.9], "targetYaw": 0, "interact": [-0.5, 0.42, -0.15], "interactYaw": 180 },
            { "target": [0.5, 0, -0.9], "targetYaw": 0, "interact": [0.5, 0.42, -0.15], "interactYaw": 180 }
          ]
        }
        """;

    public static LoadedModel Load(string json = Sofa, string file = "Models/PlacedObj/Sofa_T.json", bool isProp = false) =>
        ModelLibrary.Parse(file, json, isProp);

    /// <summary>The sofa with <paramref name="from"/> replaced by <paramref name="to"/> (the text must occur).</summary>
    public static string SofaWith(string from, string to)
    {
        Assert.Contains(from, Sofa, StringComparison.Ordinal);
        return Sofa.Replace(from, to, StringComparison.Ordinal);
    }
}
