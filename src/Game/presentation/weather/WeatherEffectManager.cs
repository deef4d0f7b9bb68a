using Housewarm.Engine;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

/// <summary>
/// Tints the scene from day to night with the game clock, and lets it rain once a day (snow only from the
/// debug popup). Application-wide: it survives scene loads, and each house scene registers the materials
/// that take the shading; the first registered one is the ground, which also gets wet or snowy. Creation
/// registers the manager as the clock's weather and schedules the first rain.
/// </summary>
public sealed partial class WeatherEffectManager : MonoSingleton<WeatherEffectManager>, IClockWeather
{
    public const string DayToNight = "_DayToNight";
    public const string RainL = "_RainL";
    public const string SnowL = "_snow_L";

    // Big enough to cover a whole house and its garden from the player's camera.
    private static readonly System.Numerics.Vector2 FxArea = new(40f, 40f);

    private readonly List<Material> weatherMaterials = [];
    private readonly int _dayToNightId = Shader.PropertyToID(DayToNight);
    private readonly int _rainId = Shader.PropertyToID(RainL);
    private readonly int _snowId = Shader.PropertyToID(SnowL);

    public WeatherType CurWeatherType { get; private set; }

    /// <summary>The materials that take the day-night value; the first is the ground.</summary>
    public IReadOnlyList<Material> WeatherMaterials => weatherMaterials;

    public GameObject? rainFx { get; private set; }

    public GameObject? snowFx { get; private set; }

    private Material? _groundMaterial => weatherMaterials.Count > 0 ? weatherMaterials[0] : null;

    /// <summary>
    /// Called by a house scene as it is set up: its ground and shaded materials join the weather, the
    /// current day-night value and weather included. A material already registered is kept once.
    /// </summary>
    public void RegisterMaterials(IEnumerable<Material> materials)
    {
        foreach (var material in materials.Where(m => !weatherMaterials.Contains(m)))
        {
            weatherMaterials.Add(material);
            material.SetFloat(_dayToNightId, _dayToNight);
        }

        ChangeWeather(CurWeatherType, CurWeatherType == WeatherType.Rainy ? _rainPer : _weatherValue);
    }

    /// <summary>As <see cref="RegisterMaterials"/> with every shared material of <paramref name="renderers"/>.</summary>
    public void RegisterRenderers(IEnumerable<MeshRenderer> renderers) =>
        RegisterMaterials(renderers.SelectMany(r => r.sharedMaterials).OfType<Material>());

    /// <summary>Called when a house scene is replaced: its materials no longer take the weather.</summary>
    public void ClearMaterials() => weatherMaterials.Clear();

    /// <summary>Replaces the particle objects (a scene with its own rain); the old ones are destroyed.</summary>
    public void SetWeatherFx(GameObject rain, GameObject snow)
    {
        Engine!.Destroy(rainFx);
        Engine.Destroy(snowFx);
        rainFx = rain;
        snowFx = snow;
        rain.SetActive(false);
        snow.SetActive(false);
    }

    /// <summary>Called by the clock at every new hour and when a day restarts: night at 0, day at 12.</summary>
    public void ChangeDayNightByHour(int curHour) => SetWeatherDayNight(DayNightValue(curHour));

    /// <summary>0 at noon to 1 at midnight, linear by the hour on both sides.</summary>
    public static float DayNightValue(int hour) => hour <= 12 ? 1f - (hour / 12f) : (hour - 12) / 12f;

    /// <summary>Sets the day-night shading on every weather material; the debug popup calls it with its slider.</summary>
    public void SetWeatherDayNight(float value)
    {
        _dayToNight = value;
        foreach (var material in weatherMaterials)
        {
            material.SetFloat(_dayToNightId, value);
        }
    }

    /// <summary>
    /// Shows <paramref name="weatherType"/> at strength <paramref name="value"/> (0 to 1): wet or snowy ground
    /// and its particles. Called by the rain fades, the clock's new day and the debug popup.
    /// </summary>
    public void ChangeWeather(WeatherType weatherType, float value)
    {
        CurWeatherType = weatherType;
        _weatherValue = value;
        var ground = _groundMaterial;
        if (ground is null)
        {
            return;
        }

        rainFx?.SetActive(false);
        snowFx?.SetActive(false);
        ground.SetFloat(_rainId, 0);
        ground.SetFloat(_snowId, 0);
        switch (weatherType)
        {
            case WeatherType.Sunny:
                AudioManager.GetInstance().StopSound(SoundName.Rain);
                break;
            case WeatherType.Rainy:
                ground.SetFloat(_rainId, value);
                rainFx?.SetActive(value > 0);
                break;
            case WeatherType.Snowy:
                ground.SetFloat(_snowId, value);
                snowFx?.SetActive(value > 0);
                break;
        }
    }

    protected override void Init()
    {
        Engine!.DontDestroyOnLoad(gameObject);
        rainFx = Engine.Instantiate(ParticlePresets.Rain(FxArea), transform);
        snowFx = Engine.Instantiate(ParticlePresets.Snow(FxArea), transform);
        rainFx.SetActive(false);
        snowFx.SetActive(false);
        TimeManager.GetInstance().Weather = this;
        ResetRainTime();
    }

    /// <summary>Leaves the shared materials in daylight without rain, as the next run expects them.</summary>
    protected override void OnApplicationQuit()
    {
        ChangeWeather(WeatherType.Sunny, 1);
        SetWeatherDayNight(0);
    }

    protected override void OnDestroy()
    {
        var clock = TimeManager.HasInstance() ? TimeManager.GetInstance() : null;
        if (clock is not null && ReferenceEquals(clock.Weather, this))
        {
            clock.Weather = NoClockWeather.Instance;
        }

        base.OnDestroy();
    }
}
