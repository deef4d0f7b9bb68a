using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>A start colour picked per particle between two colours; a single colour is a constant.</summary>
public readonly record struct ColorRange(Color a, Color b)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    public Color Pick(Random random)
    {
        if (a == b)
        {
            return a;
        }

        var t = (float)random.NextDouble();
        return new Color(Lerp(a.r, b.r, t), Lerp(a.g, b.g, t), Lerp(a.b, b.b, t), Lerp(a.a, b.a, t));
    }

    internal static float Lerp(float from, float to, float t) => from + ((to - from) * t);
}
