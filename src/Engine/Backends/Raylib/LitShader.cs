using System.Numerics;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using RlShader = Raylib_cs.Shader;
using RlTexture = Raylib_cs.Texture2D;
using Color = Housewarm.Engine.Rendering.Color;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// One compiled variant of the lit shader in the raylib material it is drawn with, and the locations of its
/// uniforms; a uniform the variant does not use has none and is skipped. Remembers the material whose values it
/// holds, so a run of draws with one material uploads them once. Made once the window is open.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly (ShaderProperty Property, int Location)[] _uniforms;
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientSky;
    private readonly int _ambientGround;
    private readonly int _viewPosition;
    private readonly int _mainTexST;
    private readonly RlTexture _white;
    private RlMaterial _material;
    private Rendering.Material? _applied;
    private int _appliedVersion;
    private bool _disposed;

    public LitShader(string vertex, string fragment)
    {
        var shader = Rl.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            // raylib falls back to its default shader and logs the compiler's complaint above.
            throw new InvalidOperationException("The lit shader did not compile; the GL log above says why.");
        }

        _uniforms = LitProperties.All
            .Where(p => p.type != ShaderPropertyType.Texture)
            .Select(p => (p, Rl.GetShaderLocation(shader, p.name)))
            .Where(u => u.Item2 >= 0)
            .ToArray();
        _lightDirection = Rl.GetShaderLocation(shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(shader, "lightColor");
        _ambientSky = Rl.GetShaderLocation(shader, "ambientSky");
        _ambientGround = Rl.GetShaderLocation(shader, "ambientGround");
        _viewPosition = Rl.GetShaderLocation(shader, "viewPosition");
        _mainTexST = Rl.GetShaderLocation(shader, LitProperties.MainTexST);
        _material = Rl.LoadMaterialDefault();
        _material.Shader = shader;
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public RlShader Shader => _material.Shader;

    /// <summary>The raylib material, for the full variant to bind the shadow map into.</summary>
    public ref RlMaterial Material => ref _material;

    /// <summary>Sets the scene's light and the eye for the draws that follow; called once per camera.</summary>
    public void SetLighting(DirectionalLight? light, AmbientLight ambient, Vector3 eye)
    {
        var direction = light?.direction ?? -Vector3.UnitY;
        var color = light is null ? Vector3.Zero : ToVector(light.color) * light.intensity;
        Set(_lightDirection, direction);
        Set(_lightColor, color);
        Set(_ambientSky, ToVector(ambient.Sky));
        Set(_ambientGround, ToVector(ambient.Ground));
        Set(_viewPosition, eye);
    }

    /// <summary>Uploads <paramref name="material"/>'s values unless they are already the ones held; true when it uploaded.</summary>
    public bool Apply(Rendering.Material material, GpuTextureCache textures)
    {
        if (ReferenceEquals(material, _applied) && material.Version == _appliedVersion)
        {
            return false;
        }

        _applied = material;
        _appliedVersion = material.Version;
        foreach (var (property, location) in _uniforms)
        {
            var value = material.GetVector(property.id);
            if (property.type == ShaderPropertyType.Float)
            {
                Rl.SetShaderValue(Shader, location, value.X, ShaderUniformDataType.Float);
            }
            else
            {
                Rl.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
            }
        }

        var bottomUp = false;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = material.mainTexture is { } source ? textures.Resolve(source, out bottomUp) : _white;
        var st = material.GetVector(LitIds.MainTexST);
        // Render targets are stored bottom row first: flip v so they read like any other texture.
        var flipped = bottomUp ? new Vector4(st.X, -st.Y, st.Z, 1f - st.W) : st;
        Rl.SetShaderValue(Shader, _mainTexST, flipped, ShaderUniformDataType.Vec4);
        return true;
    }

    /// <summary>Forgets the material held, so the next <see cref="Apply"/> uploads; called when a pass starts.</summary>
    public void Invalidate() => _applied = null;

    /// <summary>Draws one uploaded mesh at <paramref name="localToWorld"/> (an engine matrix) with the applied material.</summary>
    public void Draw(RlMesh mesh, Matrix4x4 localToWorld) => Rl.DrawMesh(mesh, _material, RaylibMatrix.FromEngine(localToWorld));

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        // The shadow map belongs to its pass and the albedo to the texture cache; keep UnloadMaterial from freeing them.
        _material.Maps[(int)MaterialMapIndex.Metalness].Texture = default;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
        // Unloads the shader and the material's map array together.
        Rl.UnloadMaterial(_material);
    }

    private void Set(int location, Vector3 value)
    {
        if (location >= 0)
        {
            Rl.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
        }
    }

    private static Vector3 ToVector(Color c) => new(c.r, c.g, c.b);
}
