namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The lit shader's cheap variant, for materials with no effect that changes across a face (see
/// <see cref="Rendering.LitEffects"/>): the same sun, hemispheric ambient, day-to-night tint, character colours and
/// night glow, lit per pixel by the same sums, without the eye, the shadow map and the effects' inputs and branches.
/// Software GL spends most of a frame shading pixels, and each input it blends over a face costs every pixel.
/// </summary>
internal static class SoftShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord2;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 _MainTex_ST;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        flat out int fragMask;
        void main()
        {
            fragTexCoord = vertexTexCoord * _MainTex_ST.xy + _MainTex_ST.zw;
            // Not normalised here: a mesh without normals sends zeros, which the fragment stage handles.
            fragNormal = mat3(matNormal) * vertexNormal;
            fragColor = vertexColor;
            fragMask = int(vertexTexCoord2.x + 0.5);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = LitSurfaceSource.Fragment + """
        void main()
        {
            vec4 base = SurfaceColor();
            if (Silhouette(base))
            {
                return;
            }

            float night = clamp(_DayToNight, 0.0, 1.0);
            vec3 color = base.rgb;
            if (_Unlit < 0.5)
            {
                vec3 n = SurfaceNormal();
                vec3 sun;
                vec3 sky;
                vec3 ground;
                HourLight(night, sun, sky, ground);
                color *= mix(ground, sky, n.y * 0.5 + 0.5) + sun * max(dot(n, -lightDirection), 0.0);
            }

            finalColor = vec4(NightGlow(color, night), base.a);
        }
        """;
}
