using System.Numerics;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Color = Housewarm.Engine.Rendering.Color;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The lit shader loaded into one raylib material that every mesh is drawn with; per draw only the base
/// colour and the model matrix change. Made once the window is open, unloaded before it closes.
/// </summary>
internal sealed unsafe class LitMaterial : IDisposable
{
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientSky;
    private readonly int _ambientGround;
    private RlMaterial _material;
    private bool _disposed;

    public LitMaterial()
    {
        var shader = Rl.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            // raylib falls back to its default shader and logs the compiler's complaint above.
            throw new InvalidOperationException("The lit shader did not compile; the GL log above says why.");
        }

        _lightDirection = Rl.GetShaderLocation(shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(shader, "lightColor");
        _ambientSky = Rl.GetShaderLocation(shader, "ambientSky");
        _ambientGround = Rl.GetShaderLocation(shader, "ambientGround");
        _material = Rl.LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>Sets the scene's light for the draws that follow; called once per camera.</summary>
    public void SetLighting(DirectionalLight? light, AmbientLight ambient)
    {
        var direction = light?.direction ?? -Vector3.UnitY;
        var color = light is null ? Vector3.Zero : ToVector(light.color) * light.intensity;
        var shader = _material.Shader;
        Rl.SetShaderValue(shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, _lightColor, color, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, _ambientSky, ToVector(ambient.Sky), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, _ambientGround, ToVector(ambient.Ground), ShaderUniformDataType.Vec3);
    }

    /// <summary>Draws one uploaded mesh with <paramref name="color"/> at <paramref name="localToWorld"/> (an engine matrix).</summary>
    public void Draw(RlMesh mesh, Color color, Matrix4x4 localToWorld)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibColors.FromEngine(color);
        Rl.DrawMesh(mesh, _material, RaylibMatrix.FromEngine(localToWorld));
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        // Unloads the shader and the material's map array together.
        Rl.UnloadMaterial(_material);
    }

    private static Vector3 ToVector(Color c) => new(c.r, c.g, c.b);
}
