using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation;

/// <summary>Random numbers given in advance, so a rain schedule can be chosen by the test.</summary>
public sealed class ScriptedRandom(params int[] values) : Random
{
    private readonly Queue<int> _values = new(values);

    public override int Next(int minValue, int maxValue)
    {
        var value = _values.Dequeue();
        Assert.InRange(value, minValue, maxValue - 1);
        return value;
    }
}

/// <summary>The weather with a ground and a wall material registered, and the clock running from 07:00.</summary>
public sealed class WeatherFixture : IDisposable
{
    public WeatherFixture()
    {
        World = new PresentationWorld();
        Weather = WeatherEffectManager.GetInstance();
        Weather.RegisterMaterials([Ground, Wall]);
        Clock = TimeManager.GetInstance();
        Clock.ResetTime();
        Clock.IsPause = false;
    }

    public PresentationWorld World { get; }

    public WeatherEffectManager Weather { get; }

    public TimeManager Clock { get; }

    public Material Ground { get; } = new("Ground", Color.white);

    public Material Wall { get; } = new("Wall", Color.white);

    public float Wetness => Ground.GetFloat(WeatherEffectManager.RainL);

    /// <summary>Runs the clock on to <paramref name="hour"/>:<paramref name="minute"/>, the frame that reaches it included.</summary>
    public void RunTo(int hour, int minute)
    {
        var guard = 0;
        while ((Clock.Hour, Clock.Minute) != (hour, minute))
        {
            World.Step(0.5, 0.5);
            Assert.True(++guard < 24 * 60, "the clock never reached the time");
        }
    }

    public void Dispose() => World.Dispose();
}
