using Housewarm.Engine.Text;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>Makes UI fonts from TrueType files, rasterised by raylib on the CPU.</summary>
public static class FontLoader
{
    /// <summary>A font from the bytes of a .ttf file; a .ttc or a broken file throws a <see cref="FormatException"/> saying so.</summary>
    public static Font Load(string name, byte[] ttf) => new(name, new FontRasterizer(ttf));
}
