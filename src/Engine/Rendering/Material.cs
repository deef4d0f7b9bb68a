using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// How a mesh looks: a <see cref="Shader"/> and the values of its named properties (colours, floats,
/// vectors, textures), plus when and how it is drawn. Many renderers share one material; changing it
/// changes them all, which is how weather reaches every piece at once. A renderer's own copy comes
/// from <see cref="MeshRenderer.material"/> or the copy constructor.
/// </summary>
public sealed class Material
{
    private static long _lastSortId;

    private readonly Dictionary<int, Vector4> _values = [];
    private readonly Dictionary<int, ITextureSource?> _textures = [];
    private Shader _shader;

    /// <summary>A material of <paramref name="shader"/> with the shader's starting values.</summary>
    public Material(Shader shader, string? name = null)
    {
        _shader = shader;
        this.name = name ?? shader.name;
        renderQueue = shader.renderQueue;
        blendMode = shader.blendMode;
        SortId = Interlocked.Increment(ref _lastSortId);
    }

    /// <summary>A lit material tinted <paramref name="color"/>, the usual start for a piece of furniture.</summary>
    public Material(string name, Color color)
        : this(Shader.Lit, name)
    {
        this.color = color;
    }

    /// <summary>A copy of <paramref name="source"/>: same shader, values, queue and blending, changed on its own from now on.</summary>
    public Material(Material source)
        : this(source._shader, source.name)
    {
        CopyPropertiesFromMaterial(source);
        renderQueue = source.renderQueue;
        blendMode = source.blendMode;
    }

    public string name { get; set; }

    /// <summary>Changing the shader keeps the values already set; unset ones take the new shader's starts.</summary>
    public Shader shader
    {
        get => _shader;
        set
        {
            _shader = value;
            Changed();
        }
    }

    /// <summary>The base tint (<c>_Color</c>); its alpha fades the mesh when <see cref="renderQueue"/> is transparent.</summary>
    public Color color
    {
        get => GetColor(LitIds.Color);
        set => SetColor(LitIds.Color, value);
    }

    /// <summary>The albedo texture (<c>_MainTex</c>), or null for plain colour.</summary>
    public ITextureSource? mainTexture
    {
        get => GetTexture(LitIds.MainTex);
        set => SetTexture(LitIds.MainTex, value);
    }

    /// <summary>How often the main texture repeats across the mesh's 0..1 coordinates.</summary>
    public Vector2 mainTextureScale
    {
        get => new(GetVector(LitIds.MainTexST).X, GetVector(LitIds.MainTexST).Y);
        set => SetVector(LitIds.MainTexST, GetVector(LitIds.MainTexST) with { X = value.X, Y = value.Y });
    }

    /// <summary>Draw order within a camera: lower first. See <see cref="RenderQueue"/>.</summary>
    public int renderQueue { get; set; }

    /// <summary>How a transparent material mixes with what lies behind it.</summary>
    public BlendMode blendMode { get; set; }

    /// <summary>True for queues drawn without writing depth, after the solid geometry they lie over.</summary>
    public bool IsTransparent => renderQueue > RenderQueue.LastOpaque;

    /// <summary>Bumped by every change, so the backend uploads a material's values again only when they changed.</summary>
    public int Version { get; private set; }

    /// <summary>Fixed at creation: opaque draws are grouped by it so one material's draws follow each other.</summary>
    internal long SortId { get; }

    public bool HasProperty(string name) => HasProperty(Shader.PropertyToID(name));

    /// <summary>True when the shader takes the property (values set for unknown names are kept but never drawn).</summary>
    public bool HasProperty(int id) => _shader.HasProperty(id);

    public void SetFloat(string name, float value) => SetFloat(Shader.PropertyToID(name), value);

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0f, 0f, 0f));

    public float GetFloat(string name) => GetFloat(Shader.PropertyToID(name));

    public float GetFloat(int id) => GetVector(id).X;

    public void SetColor(string name, Color value) => SetColor(Shader.PropertyToID(name), value);

    public void SetColor(int id, Color value) => SetVector(id, value.ToVector4());

    public Color GetColor(string name) => GetColor(Shader.PropertyToID(name));

    public Color GetColor(int id) => Color.FromVector4(GetVector(id));

    public void SetVector(string name, Vector4 value) => SetVector(Shader.PropertyToID(name), value);

    /// <summary>Colours, floats and vectors share one slot per name, as in the shader's uniforms.</summary>
    public void SetVector(int id, Vector4 value)
    {
        if (_values.TryGetValue(id, out var old) && old == value)
        {
            return;
        }

        _values[id] = value;
        Changed();
    }

    public Vector4 GetVector(string name) => GetVector(Shader.PropertyToID(name));

    /// <summary>The value set, else the shader's starting value, else zero.</summary>
    public Vector4 GetVector(int id) => _values.TryGetValue(id, out var value) ? value : _shader.GetProperty(id)?.defaultValue ?? Vector4.Zero;

    public void SetTexture(string name, ITextureSource? texture) => SetTexture(Shader.PropertyToID(name), texture);

    public void SetTexture(int id, ITextureSource? texture)
    {
        _textures[id] = texture;
        Changed();
    }

    public ITextureSource? GetTexture(string name) => GetTexture(Shader.PropertyToID(name));

    public ITextureSource? GetTexture(int id) => _textures.GetValueOrDefault(id);

    /// <summary>Takes every value set on <paramref name="source"/> (the shader and queue stay).</summary>
    public void CopyPropertiesFromMaterial(Material source)
    {
        foreach (var (id, value) in source._values)
        {
            _values[id] = value;
        }

        foreach (var (id, texture) in source._textures)
        {
            _textures[id] = texture;
        }

        Changed();
    }

    /// <summary>
    /// True when drawing with <paramref name="other"/> gives the same picture: same shader, queue,
    /// blending and effective values. Static geometry of look-alike materials is merged into one draw.
    /// </summary>
    public bool DrawsLike(Material other)
    {
        if (ReferenceEquals(this, other))
        {
            return true;
        }

        if (_shader != other._shader || renderQueue != other.renderQueue || blendMode != other.blendMode)
        {
            return false;
        }

        foreach (var property in _shader.properties)
        {
            var same = property.type == ShaderPropertyType.Texture
                ? ReferenceEquals(GetTexture(property.id), other.GetTexture(property.id))
                : GetVector(property.id) == other.GetVector(property.id);
            if (!same)
            {
                return false;
            }
        }

        return true;
    }

    public override string ToString() => name;

    private void Changed() => Version++;
}
