using Housewarm.Engine.Rendering;
using RaylibColor = Raylib_cs.Color;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>Engine colours (0..1 floats) as raylib's byte colours.</summary>
internal static class RaylibColors
{
    public static RaylibColor FromEngine(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RaylibColor(r, g, b, a);
    }
}
