using System.Collections.Concurrent;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// A look that materials are made with. Every shader of the game is one variant of the single lit GPU
/// program (see <see cref="LitProperties"/>): a variant only changes the starting values of some
/// properties and the queue it draws in, so any material can take any property the family knows.
/// </summary>
public sealed class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> Registered = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<int, ShaderProperty> _properties = [];

    private Shader(string name, int renderQueue, BlendMode blendMode, IEnumerable<ShaderProperty> properties)
    {
        this.name = name;
        this.renderQueue = renderQueue;
        this.blendMode = blendMode;
        foreach (var property in properties)
        {
            _properties[property.id] = property;
        }
    }

    /// <summary>Furniture, walls, floors, props: lit, solid.</summary>
    public static Shader Lit { get; } = Register("Housewarm/Lit", RenderQueue.Geometry, BlendMode.Alpha);

    /// <summary>Characters: the lit look with skin, hair and eye colours applied by the vertex masks.</summary>
    public static Shader Character { get; } = Register("HOUSEWARM/NPC", RenderQueue.Geometry, BlendMode.Alpha);

    /// <summary>Blob and contact shadows: unlit darkening laid over the floor and walls.</summary>
    public static Shader Shadow { get; } = Register("Housewarm/Shadow", RenderQueue.Transparent, BlendMode.Alpha, ShaderProperty.Float(LitProperties.Unlit, 1f));

    /// <summary>Light pools and halos: unlit, added to what is behind, showing only their night glow.</summary>
    public static Shader Glow { get; } = Register(
        "Housewarm/Glow",
        RenderQueue.Transparent + 10,
        BlendMode.Additive,
        ShaderProperty.Float(LitProperties.Unlit, 1f),
        ShaderProperty.Colour(LitProperties.Color, Color.black));

    public string name { get; }

    /// <summary>The queue new materials of this shader draw in.</summary>
    public int renderQueue { get; }

    /// <summary>How new materials of this shader mix with what is already drawn, when transparent.</summary>
    public BlendMode blendMode { get; }

    /// <summary>Every property the shader takes, with this variant's starting values.</summary>
    public IEnumerable<ShaderProperty> properties => _properties.Values;

    /// <summary>
    /// The number standing for a property name, the same for the whole run. Game code looks ids up once
    /// (in static fields) and passes them to the material setters, as the art pipeline expects.
    /// </summary>
    public static int PropertyToID(string name) => PropertyIds.Of(name);

    /// <summary>The registered shader called <paramref name="name"/> (case-insensitive), or null.</summary>
    public static Shader? Find(string name) => Registered.TryGetValue(name, out var shader) ? shader : null;

    public bool HasProperty(int id) => _properties.ContainsKey(id);

    /// <summary>The declaration of property <paramref name="id"/>, or null when the shader has none.</summary>
    public ShaderProperty? GetProperty(int id) => _properties.GetValueOrDefault(id);

    public override string ToString() => name;

    private static Shader Register(string name, int queue, BlendMode blend, params ShaderProperty[] overrides)
    {
        var byName = overrides.ToDictionary(p => p.name, StringComparer.Ordinal);
        var merged = LitProperties.All.Select(p => byName.GetValueOrDefault(p.name) ?? p);
        var shader = new Shader(name, queue, blend, merged);
        Registered[name] = shader;
        return shader;
    }
}

/// <summary>How a transparent material is mixed with what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Covers by its alpha: shadows, glass, ghosts.</summary>
    Alpha,

    /// <summary>Adds its colour times alpha: glows and light pools.</summary>
    Additive,
}
