using System.Numerics;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The lit shader every mesh is drawn with, in two variants: the full one (<see cref="LitShaderSource"/>) for
/// materials showing a per-pixel effect and for everything while the sun's shadow map is on, the cheap one
/// (<see cref="SoftShaderSource"/>) for the rest (<see cref="LitEffects"/>). The scene's light is set once per
/// camera (<see cref="SetLighting"/>), a material's values only when the next draw uses another material or the
/// same one changed (<see cref="Apply"/>), and per draw only the model matrix changes. Made once the window is
/// open, unloaded before it closes.
/// </summary>
internal sealed class LitProgram : IDisposable
{
    private readonly LitShader _full = new(LitShaderSource.Vertex, LitShaderSource.Fragment);
    private readonly LitShader _soft = new(SoftShaderSource.Vertex, SoftShaderSource.Fragment);
    private readonly int _lightViewProjection;
    private readonly int _shadowsOn;
    private readonly int _shadowTexel;
    private LitShader _current;
    private bool _shadowMapOn;

    public unsafe LitProgram()
    {
        var shader = _full.Shader;
        _lightViewProjection = Rl.GetShaderLocation(shader, "lightViewProjection");
        _shadowsOn = Rl.GetShaderLocation(shader, "shadowsOn");
        _shadowTexel = Rl.GetShaderLocation(shader, "shadowTexel");
        // DrawMesh binds each material map's texture to the sampler at its location: map 1 is the shadow map.
        shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Rl.GetShaderLocation(shader, "shadowMap");
        _current = _soft;
    }

    /// <summary>Sets the scene's light and the eye for the draws that follow; called once per camera.</summary>
    public void SetLighting(DirectionalLight? light, AmbientLight ambient, Vector3 eye)
    {
        _full.SetLighting(light, ambient, eye);
        _soft.SetLighting(light, ambient, eye);
    }

    /// <summary>Turns the sun's shadow map on for the draws that follow, or off with a zero texture id.</summary>
    public unsafe void SetShadowMap(uint depthTexture, int size, Matrix4x4 lightViewProjection)
    {
        _shadowMapOn = depthTexture != 0;
        var shader = _full.Shader;
        _full.Material.Maps[(int)MaterialMapIndex.Metalness].Texture = _shadowMapOn ? new RlTexture { Id = depthTexture, Width = size, Height = size, Mipmaps = 1 } : default;
        Rl.SetShaderValue(shader, _shadowsOn, _shadowMapOn ? 1 : 0, ShaderUniformDataType.Int);
        Rl.SetShaderValue(shader, _shadowTexel, _shadowMapOn ? 1f / size : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValueMatrix(shader, _lightViewProjection, RaylibMatrix.FromEngine(lightViewProjection));
    }

    /// <summary>
    /// Picks the variant <paramref name="material"/> needs and uploads its values unless that variant already holds
    /// them; true when it uploaded.
    /// </summary>
    public bool Apply(Rendering.Material material, GpuTextureCache textures)
    {
        _current = _shadowMapOn || LitEffects.NeedPerPixel(material) ? _full : _soft;
        return _current.Apply(material, textures);
    }

    /// <summary>Forgets the materials in use, so the next <see cref="Apply"/> uploads; called when a pass starts.</summary>
    public void Invalidate()
    {
        _full.Invalidate();
        _soft.Invalidate();
    }

    /// <summary>Draws one uploaded mesh at <paramref name="localToWorld"/> (an engine matrix) with the variant and values applied last.</summary>
    public void Draw(RlMesh mesh, Matrix4x4 localToWorld) => _current.Draw(mesh, localToWorld);

    public void Dispose()
    {
        _full.Dispose();
        _soft.Dispose();
    }
}
