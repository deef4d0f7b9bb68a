namespace Housewarm.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>A cone of base <paramref name="radius"/> and <paramref name="height"/> standing on the Y axis, centred on its middle (tree tops, lamp shades, party hats).</summary>
    public static Mesh Cone(float radius, float height, Color? color = null, int segments = 12, string name = "Cone") =>
        Cylinder(radius, height, color, segments, topRadius: 0f, name: name);
}
