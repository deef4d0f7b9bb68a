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
/// The lit shader loaded into one raylib material that every mesh is drawn with. The scene's light is set
/// once per camera (<see cref="SetLighting"/>), a material's values only when the next draw uses another
/// material or the same one changed (<see cref="Apply"/>), and per draw only the model matrix changes.
/// Made once the window is open, unloaded before it closes.
/// </summary>
internal sealed unsafe class LitProgram : IDisposable
{
    private readonly (ShaderProperty Property, int Location)[] _uniforms;
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientSky;
    private readonly int _ambientGround;
    private readonly int _viewPosition;
    private readonly int _mainTexST;
    private readonly int _lightViewProjection;
    private readonly int _shadowsOn;
    private readonly int _shadowTexel;
    private readonly RlTexture _white;
    private RlMaterial _material;
    private Rendering.Material? _applied;
    private int _appliedVersion;
    private bool _disposed;

    public LitProgram()
    {
        var shader = Rl.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            // raylib falls back to its default shader and logs the compiler's complaint above.
            throw new InvalidOperationException("The lit shader did not compile; the GL log above says why.");
        }

        _uniforms = LitProperties.All
            .Where(p => p.type != ShaderPropertyType.Texture)
            .Select(p => (p, Rl.GetShaderLocation(shader, p.name)))
            .ToArray();
        _lightDirection = Rl.GetShaderLocation(shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(shader, "lightColor");
        _ambientSky = Rl.GetShaderLocation(shader, "ambientSky");
        _ambientGround = Rl.GetShaderLocation(shader, "ambientGround");
        _viewPosition = Rl.GetShaderLocation(shader, "viewPosition");
        _mainTexST = Rl.GetShaderLocation(shader, LitProperties.MainTexST);
        _lightViewProjection = Rl.GetShaderLocation(shader, "lightViewProjection");
        _shadowsOn = Rl.GetShaderLocation(shader, "shadowsOn");
        _shadowTexel = Rl.GetShaderLocation(shader, "shadowTexel");
        // DrawMesh binds each material map's texture to the sampler at its location: map 1 is the shadow map.
        shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Rl.GetShaderLocation(shader, "shadowMap");
        _material = Rl.LoadMaterialDefault();
        _material.Shader = shader;
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    private RlShader Shader => _material.Shader;

    /// <summary>Sets the scene's light and the eye for the draws that follow; called once per camera.</summary>
    public void SetLighting(DirectionalLight? light, AmbientLight ambient, Vector3 eye)
    {
        var direction = light?.direction ?? -Vector3.UnitY;
        var color = light is null ? Vector3.Zero : ToVector(light.color) * light.intensity;
        Rl.SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _lightColor, color, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientSky, ToVector(ambient.Sky), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientGround, ToVector(ambient.Ground), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _viewPosition, eye, ShaderUniformDataType.Vec3);
    }

    /// <summary>Turns the sun's shadow map on for the draws that follow, or off with a zero texture id.</summary>
    public void SetShadowMap(uint depthTexture, int size, Matrix4x4 lightViewProjection)
    {
        var on = depthTexture != 0;
        _material.Maps[(int)MaterialMapIndex.Metalness].Texture = on ? new RlTexture { Id = depthTexture, Width = size, Height = size, Mipmaps = 1 } : default;
        Rl.SetShaderValue(Shader, _shadowsOn, on ? 1 : 0, ShaderUniformDataType.Int);
        Rl.SetShaderValue(Shader, _shadowTexel, on ? 1f / size : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValueMatrix(Shader, _lightViewProjection, RaylibMatrix.FromEngine(lightViewProjection));
    }

    /// <summary>Uploads <paramref name="material"/>'s values unless they are already the ones in use; true when it uploaded.</summary>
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
            if (location < 0)
            {
                continue;
            }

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

    /// <summary>Forgets the material in use, so the next <see cref="Apply"/> uploads; called when a pass starts.</summary>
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
        // The shadow map belongs to its pass; keep UnloadMaterial from freeing it with the rest.
        _material.Maps[(int)MaterialMapIndex.Metalness].Texture = default;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
        // Unloads the shader and the material's map array together.
        Rl.UnloadMaterial(_material);
    }

    private static Vector3 ToVector(Color c) => new(c.r, c.g, c.b);
}
