/*
 * Checks which material values call for the per-pixel shader and which leave the cheaper one in
 * use. A theory sets one property at a time on a new material, and a fact switches an effect on
 * and off again.
 */
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class LitEffectsTests
{
    /// <summary>
    /// The small values matter: rain at 0.05 and a level-up at 0.01 already need the shader, so a
    /// fading effect keeps it almost to the end. An overlay set to 0 doesn't, so the value decides,
    /// not the mere presence of the property.
    /// </summary>
    public static TheoryData<string, string, float, bool> Values => new()
    {
        // property, value, whether the material then needs the per-pixel shader
        { "a plain surface", LitProperties.Color, 1f, false },
        { "night falling", LitProperties.DayToNight, 1f, false },
        { "an unlit glow", LitProperties.Unlit, 1f, false },
        { "a silhouette", LitProperties.NoneSwitch, 1f, false },
        { "a custom skin colour", LitProperties.BaseColor, 0f, false },
        { "varnish", LitProperties.Glossiness, 0.15f, true },
        { "a drizzle", LitProperties.RainL, 0.05f, true },
        { "snow", LitProperties.SnowL, 1f, true },
        { "a level-up fading out", LitProperties.LevelUp, 0.01f, true },
        { "the placement overlay", LitProperties.XZ, 1f, true },
        { "the placement overlay off", LitProperties.XZ, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Only_effects_that_change_across_a_face_need_the_per_pixel_shader(string what, string property, float value, bool perPixel)
    {
        var material = new Material(what, Color.white);
        material.SetFloat(property, value);

        Assert.Equal(perPixel, LitEffects.NeedPerPixel(material));
    }

    [Fact]
    public void A_material_goes_back_to_the_cheap_shader_when_its_effect_ends()
    {
        var ground = new Material("ground", Color.white);
        // Asked once while raining and once dry on the same material, so an answer kept from the
        // first call would fail the second.
        ground.SetFloat(LitProperties.RainL, 1f);
        Assert.True(LitEffects.NeedPerPixel(ground));

        ground.SetFloat(LitProperties.RainL, 0f);

        Assert.False(LitEffects.NeedPerPixel(ground));
    }
}
