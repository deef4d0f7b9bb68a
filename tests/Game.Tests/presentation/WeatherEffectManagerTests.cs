/*
 * Checks how the weather manager shades materials by the hour and schedules, fades and clears rain
 * and snow. Most tests build a WeatherFixture, which registers a ground and a wall material and
 * starts the clock at 07:00, then either call the manager directly or let RunTo drive it through
 * the clock. Results are read back from the materials' shader values, the particle objects and the
 * rain sound sources. The managers are reached through GetInstance, so the tests share the "Game"
 * collection and don't run beside others in it.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation;

[Collection("Game")]
public sealed class WeatherEffectManagerTests
{
    /// <summary>
    /// The expected shade is the distance from noon over twelve, |hour − 12| / 12: hour 7 gives
    /// 5/12 and hour 23 gives 11/12, so noon is 0 and midnight 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(6, 0.5f)]
    [InlineData(7, 5f / 12)]
    [InlineData(12, 0f)]
    [InlineData(13, 1f / 12)]
    [InlineData(18, 0.5f)]
    [InlineData(23, 11f / 12)]
    public void The_new_hour_shades_every_weather_material_from_day_to_night(int hour, float expected)
    {
        using var fx = new WeatherFixture();

        fx.Weather.ChangeDayNightByHour(hour);

        Assert.Equal(expected, fx.Ground.GetFloat(WeatherEffectManager.DayToNight), 5);
        Assert.Equal(expected, fx.Wall.GetFloat(WeatherEffectManager.DayToNight), 5);
    }

    [Fact]
    public void The_running_clock_drives_the_shading_at_each_new_hour_and_registers_the_manager()
    {
        using var fx = new WeatherFixture();
        Assert.Same(fx.Weather, fx.Clock.Weather);
        Assert.Equal(5f / 12, fx.Wall.GetFloat(WeatherEffectManager.DayToNight), 5);

        fx.RunTo(8, 0);

        Assert.Equal(4f / 12, fx.Wall.GetFloat(WeatherEffectManager.DayToNight), 5);
    }

    [Fact]
    public void A_material_registered_later_takes_the_current_shading()
    {
        using var fx = new WeatherFixture();
        fx.Weather.ChangeDayNightByHour(18);
        var sofa = new Material("Sofa", Color.white);
        var renderer = fx.World.Engine.CreateObject("Sofa").AddComponent<MeshRenderer>();
        // The material has to be on the renderer before registration, because the manager picks it
        // up from there. No hour change follows, so the 0.5 asserted below can only come from
        // registering.
        renderer.sharedMaterial = sofa;

        fx.Weather.RegisterRenderers([renderer]);

        Assert.Equal(0.5f, sofa.GetFloat(WeatherEffectManager.DayToNight), 5);
        Assert.Equal(3, fx.Weather.WeatherMaterials.Count);
    }

    [Theory]
    [InlineData(30, 3, 5, 11)]
    [InlineData(59, 5, 0, 13)]
    [InlineData(0, 1, 59, 9)]
    public void The_schedule_starts_in_the_eighth_hour_and_lasts_one_to_five_hours(int startMinute, int hours, int stopMinute, int stopHour)
    {
        using var fx = new WeatherFixture();
        using var log = Log.Capture();
        // The numbers are drawn in the order start minute, length in hours, stop minute. The stop
        // hour is 8 plus the length: 30, 3, 5 gives 8:30 to 11:05. ScriptedRandom also fails the
        // test if a number lies outside the range the manager asks for.
        fx.Weather.Random = new ScriptedRandom(startMinute, hours, stopMinute);

        fx.Weather.ResetRainTime();

        Assert.Equal((8, startMinute, stopHour, stopMinute), fx.Weather.RainTime);
        Assert.True(log.Contains(LogLevel.Info, $"下一次下雨开始时间：8:{startMinute}  结束时间：{stopHour}:{stopMinute}"));
    }

    [Fact]
    public void A_scheduled_rain_fades_in_over_ten_seconds_with_its_particles_sound_and_wet_ground()
    {
        using var fx = new WeatherFixture();
        fx.Weather.SetRainTime(30, 11, 5);

        fx.RunTo(8, 29);
        Assert.Equal((0f, false), (fx.Wetness, fx.Weather.rainFx!.activeSelf));

        fx.RunTo(8, 30);
        Assert.Equal(WeatherType.Rainy, fx.Weather.CurWeatherType);
        // RunTo steps half a second at a time, and the frame that reaches 8:30 already counts
        // towards the ten-second fade: 0.5 / 10 = 0.05.
        Assert.Equal(0.05f, fx.Wetness, 5);
        Assert.True(fx.Weather.rainFx.activeSelf);
        var rain = Assert.Single(AudioManager.GetInstance().GetSoundSources(SoundName.Rain));
        Assert.True(rain.isPlaying && rain.loop);

        // Nine more seconds bring 0.05 to about 0.95, and the tenth would pass 1, so the exact 1
        // below also proves the clamp.
        fx.World.Step(9, 0.25);
        Assert.InRange(fx.Weather.RainPer, 0.9f, 0.96f);
        fx.World.Step(1, 0.25);
        Assert.Equal(1f, fx.Weather.RainPer);
        Assert.Equal(1f, fx.Wetness);
    }

    [Fact]
    public void The_rain_stops_at_its_time_fading_out_before_the_particles_go_and_the_next_rain_is_scheduled()
    {
        using var fx = new WeatherFixture();
        fx.Weather.SetRainTime(30, 11, 5);
        fx.RunTo(8, 30);
        // Scripted only once the rain is falling, since the next schedule is drawn when this rain
        // stops: 10, 2, 40 becomes 8:10 to 10:40.
        fx.Weather.Random = new ScriptedRandom(10, 2, 40);

        fx.RunTo(11, 5);
        Assert.Equal(0.95f, fx.Wetness, 5);
        Assert.True(fx.Weather.rainFx!.activeSelf);
        Assert.Empty(AudioManager.GetInstance().GetSoundSources(SoundName.Rain));
        Assert.Equal((8, 10, 10, 40), fx.Weather.RainTime);

        fx.World.Step(9, 0.25);
        Assert.True(fx.Weather.rainFx.activeSelf);
        fx.World.Step(1, 0.25);
        Assert.Equal((0f, 0f, false), (fx.Weather.RainPer, fx.Wetness, fx.Weather.rainFx.activeSelf));
    }

    [Fact]
    public void A_new_day_during_a_fade_cancels_it_and_leaves_the_ground_dry_and_silent()
    {
        using var fx = new WeatherFixture();
        fx.Weather.SetRainTime(0, 9, 0);
        fx.RunTo(8, 0);
        // The fade stands near 0.35 here, so a fade that survived the reset would show as wetness
        // in the five seconds after it.
        fx.World.Step(3, 0.25);

        fx.Clock.ResetTime();
        fx.World.Step(5, 0.25);

        Assert.Equal((WeatherType.Sunny, 0f, 0f), (fx.Weather.CurWeatherType, fx.Weather.RainPer, fx.Wetness));
        Assert.False(fx.Weather.rainFx!.activeSelf);
        Assert.Empty(AudioManager.GetInstance().GetSoundSources(SoundName.Rain));
        Assert.Equal(8, fx.Weather.RainTime.startHour);
    }

    [Theory]
    [InlineData(WeatherType.Snowy, 0.7f, 0f, 0.7f, false, true)]
    [InlineData(WeatherType.Snowy, 0f, 0f, 0f, false, false)]
    [InlineData(WeatherType.Rainy, 0.4f, 0.4f, 0f, true, false)]
    [InlineData(WeatherType.Sunny, 1f, 0f, 0f, false, false)]
    public void Each_weather_sets_only_its_own_ground_cover_and_particles(WeatherType type, float value, float rain, float snow, bool rainFx, bool snowFx)
    {
        using var fx = new WeatherFixture();
        // Both covers start at full, so a zero below means the new weather cleared the other one,
        // not that it was never set.
        fx.Weather.ChangeWeather(WeatherType.Rainy, 1);
        fx.Weather.ChangeWeather(WeatherType.Snowy, 1);

        fx.Weather.ChangeWeather(type, value);

        Assert.Equal((rain, snow), (fx.Wetness, fx.Ground.GetFloat(WeatherEffectManager.SnowL)));
        Assert.Equal((rainFx, snowFx), (fx.Weather.rainFx!.activeSelf, fx.Weather.snowFx!.activeSelf));
        Assert.Equal(0f, fx.Wall.GetFloat(WeatherEffectManager.RainL));
    }

    [Fact]
    public void Without_materials_nothing_is_shaded_and_a_weather_change_only_records_its_type()
    {
        using var world = new PresentationWorld();
        var weather = WeatherEffectManager.GetInstance();

        weather.ChangeDayNightByHour(0);
        // With materials registered, this call would switch the rain particles on; here they must
        // stay off although the type is recorded.
        weather.ChangeWeather(WeatherType.Rainy, 1);

        Assert.Equal(WeatherType.Rainy, weather.CurWeatherType);
        Assert.False(weather.rainFx!.activeSelf);
    }

    [Fact]
    public void Quitting_leaves_the_shared_materials_in_dry_daylight()
    {
        using var fx = new WeatherFixture();
        // Hour 22 shades to 10/12 and the rain wets the ground fully, so both zeros below must
        // come from quitting.
        fx.Weather.ChangeDayNightByHour(22);
        fx.Weather.ChangeWeather(WeatherType.Rainy, 1);
        fx.World.Step(0.1);

        fx.World.Engine.Application.Quit();

        Assert.Equal((0f, 0f), (fx.Ground.GetFloat(WeatherEffectManager.DayToNight), fx.Wetness));
    }
}
