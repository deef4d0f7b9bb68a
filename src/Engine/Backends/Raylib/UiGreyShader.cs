/*
 * Draws UI batches in grey between Begin and End, which UiOverlayPass calls as the batch material
 * changes, with one shader kept until Dispose.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>The grey UI material: what it draws loses its colour, for locked and unavailable items. Loaded on first use.</summary>
internal sealed class UiGreyShader : IDisposable
{
    /// <summary>
    /// Luma is squeezed into 0.12 to 0.92, so black turns dark grey and white light grey; alpha is
    /// kept.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(grey * 0.8 + 0.12), c.a);
        }
        """;

    private Shader? _shader;

    public void Begin()
    {
        // Null for the vertex stage selects raylib's default one, which supplies fragTexCoord and
        // fragColor.
        _shader ??= Rl.LoadShaderFromMemory(null, Fragment);
        Rl.BeginShaderMode(_shader.Value);
    }

    public void End() => Rl.EndShaderMode();

    public void Dispose()
    {
        if (_shader is { } shader)
        {
            Rl.UnloadShader(shader);
            // Cleared so a second Dispose does nothing.
            _shader = null;
        }
    }
}
