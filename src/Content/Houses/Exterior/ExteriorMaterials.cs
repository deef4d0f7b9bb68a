using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// The few looks an exterior is drawn with; everything of one look merges into one draw. The glow-masked
/// lantern panes light up through the props' emission as night falls; the pools of lamp light are additive.
/// </summary>
public sealed class ExteriorMaterials
{
    public ExteriorMaterials()
    {
        Props.SetColor(LitIds.EmissionColor, P.LampLight);
        Water.SetFloat(LitProperties.Glossiness, 0.6f);
        Glow.SetColor(LitIds.EmissionColor, P.LampLight.Scaled(0.5f));
    }

    /// <summary>Lawn, plinth, paths, pavements and road: what the rain wets.</summary>
    public Material Ground { get; } = new("Exterior ground", Color.white);

    public Material Props { get; } = new("Exterior props", Color.white);

    public Material Water { get; } = new("Exterior water", Color.white);

    public Material Glow { get; } = new(Shader.Glow, "Exterior lamp light");

    public Material Shadow { get; } = ShadowMaterials.Create("Exterior shadow", 0.3f);

    /// <summary>The material of <paramref name="look"/>.</summary>
    public Material Of(ExteriorLook look) => look switch
    {
        ExteriorLook.Ground => Ground,
        ExteriorLook.Props => Props,
        ExteriorLook.Water => Water,
        ExteriorLook.Glow => Glow,
        ExteriorLook.Shadow => Shadow,
        _ => throw new ArgumentOutOfRangeException(nameof(look), look, "No such exterior look."),
    };

    /// <summary>The materials the day-night and rain shading reach, the ground first (the one that gets wet).</summary>
    public IReadOnlyList<Material> WeatherMaterials => [Ground, Props, Water, Glow];
}
