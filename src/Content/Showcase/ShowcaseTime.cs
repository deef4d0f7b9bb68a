using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Showcase;

/// <summary>The moments the showcase can be looked at in.</summary>
public enum ShowcaseTime
{
    /// <summary>Full daylight, dry.</summary>
    Noon,

    /// <summary>Full night: the window and the lamps glow.</summary>
    Night,

    /// <summary>A rainy morning: overcast, the patio wet and shining.</summary>
    Rain,
}

/// <summary>
/// Sets the room's materials as the weather does in the game: the day-to-night value on every weather
/// material, wetness on the first (the ground); and the sky behind to match.
/// </summary>
public static class ShowcaseWeather
{
    public static readonly Color NoonSky = Color.FromHex("#A9D6F2");
    public static readonly Color NightSky = Color.FromHex("#1C2442");
    public static readonly Color RainSky = Color.FromHex("#98A6B5");

    /// <summary>Day-to-night at nine in the morning, when the daily rain falls.</summary>
    public const float RainMorning = 0.25f;

    /// <summary>Applies <paramref name="time"/>; <paramref name="weatherMaterials"/>[0] is the ground.</summary>
    public static void Apply(ShowcaseTime time, IReadOnlyList<Material> weatherMaterials, Camera camera)
    {
        var dayToNight = time switch
        {
            ShowcaseTime.Night => 1f,
            ShowcaseTime.Rain => RainMorning,
            _ => 0f,
        };
        foreach (var material in weatherMaterials)
        {
            material.SetFloat(LitIds.DayToNight, dayToNight);
            material.SetFloat(LitIds.RainL, 0f);
        }

        if (time == ShowcaseTime.Rain && weatherMaterials.Count > 0)
        {
            weatherMaterials[0].SetFloat(LitIds.RainL, 1f);
        }

        camera.backgroundColor = time switch
        {
            ShowcaseTime.Night => NightSky,
            ShowcaseTime.Rain => RainSky,
            _ => NoonSky,
        };
    }

    /// <summary>Reads "noon", "night" or "rain" (any case), as the command line gives it.</summary>
    public static bool TryParse(string text, out ShowcaseTime time)
    {
        foreach (var value in Enum.GetValues<ShowcaseTime>())
        {
            if (string.Equals(value.ToString(), text, StringComparison.OrdinalIgnoreCase))
            {
                time = value;
                return true;
            }
        }

        time = default;
        return false;
    }
}
