using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>
/// Colours (with alpha) keyed over a particle's life from 0 (born) to 1 (gone), blended straight between
/// keys and held beyond the ends. Multiplied with the particle's start colour each frame.
/// </summary>
public sealed class Gradient
{
    private readonly float[] _times;
    private readonly Color[] _colors;

    public Gradient(params (float time, Color color)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A gradient needs at least one colour.", nameof(keys));
        }

        _times = [.. keys.Select(k => k.time)];
        _colors = [.. keys.Select(k => k.color)];
        for (var i = 1; i < _times.Length; i++)
        {
            if (!(_times[i] > _times[i - 1]))
            {
                throw new ArgumentException($"Gradient keys need increasing times; key {i} is at {_times[i]}.", nameof(keys));
            }
        }
    }

    /// <summary>White fading from <paramref name="startAlpha"/> to fully clear: the usual way a puff or spark dies out.</summary>
    public static Gradient FadeOut(float startAlpha = 1f, float holdUntil = 0f) => holdUntil > 0f
        ? new((0f, Color.white.WithAlpha(startAlpha)), (holdUntil, Color.white.WithAlpha(startAlpha)), (1f, Color.white.WithAlpha(0f)))
        : new((0f, Color.white.WithAlpha(startAlpha)), (1f, Color.white.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        if (!(t > _times[0]))
        {
            return _colors[0];
        }

        var last = _times.Length - 1;
        if (t >= _times[last])
        {
            return _colors[last];
        }

        var i = 0;
        while (_times[i + 1] < t)
        {
            i++;
        }

        var u = (t - _times[i]) / (_times[i + 1] - _times[i]);
        var (a, b) = (_colors[i], _colors[i + 1]);
        return new Color(ColorRange.Lerp(a.r, b.r, u), ColorRange.Lerp(a.g, b.g, u), ColorRange.Lerp(a.b, b.b, u), ColorRange.Lerp(a.a, b.a, u));
    }
}
