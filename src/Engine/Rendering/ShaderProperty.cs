using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>What kind of value a shader property holds.</summary>
public enum ShaderPropertyType
{
    /// <summary>One number, kept in the x of a vector.</summary>
    Float,

    /// <summary>Red, green, blue, alpha as x, y, z, w.</summary>
    Color,

    Vector,

    /// <summary>An <see cref="ITextureSource"/>; none samples as white.</summary>
    Texture,
}

/// <summary>One named input of a shader and the value a new material starts with.</summary>
public sealed record ShaderProperty(string name, ShaderPropertyType type, Vector4 defaultValue)
{
    /// <summary>The id <see cref="Shader.PropertyToID"/> gives <see cref="name"/>, looked up once.</summary>
    public int id { get; } = PropertyIds.Of(name);

    public static ShaderProperty Float(string name, float value) => new(name, ShaderPropertyType.Float, new Vector4(value, 0f, 0f, 0f));

    public static ShaderProperty Colour(string name, Color value) => new(name, ShaderPropertyType.Color, value.ToVector4());

    public static ShaderProperty Vector(string name, Vector4 value) => new(name, ShaderPropertyType.Vector, value);

    public static ShaderProperty Texture(string name) => new(name, ShaderPropertyType.Texture, Vector4.Zero);
}
