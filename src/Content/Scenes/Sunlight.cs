using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Scenes;

/// <summary>A scene's sun: where it stands (Euler degrees), its colour and strength.</summary>
public readonly record struct Sunlight(Vector3 Angles, Color Color, float Intensity)
{
    /// <summary>The furnished-room light the furniture was shaped under: the showcase, the exteriors and the icons.</summary>
    public static readonly Sunlight Room = new(new Vector3(52f, -38f, 0f), Color.FromHex("#FFF0DA"), 0.62f);

    /// <summary>The softer afternoon sun over the start screen, the houses and the shop.</summary>
    public static readonly Sunlight Afternoon = new(new Vector3(50f, -35f, 0f), Color.FromHex("#FFF1DC"), 0.5f);

    /// <summary>Adds this sun to <paramref name="scene"/> as its directional light; called while the scene is built.</summary>
    public DirectionalLight AddTo(Scene scene)
    {
        var sun = new GameObject("Directional Light", scene);
        sun.transform.localEulerAngles = Angles;
        var light = sun.AddComponent<DirectionalLight>();
        light.color = Color;
        light.intensity = Intensity;
        return light;
    }
}
