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

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        flat in int fragMask;

        uniform sampler2D texture0;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;

        uniform vec4 _Color;
        uniform vec4 _EmissionColor;
        uniform float _DayToNight;
        uniform vec4 _SKIN_COLOR;
        uniform vec4 _HAIR_COLOR;
        uniform vec4 _EYES_COLOR;
        uniform float _BaseColor;
        uniform float _NONESWITCH;
        uniform vec4 _SilhouetteColor;
        uniform float _Unlit;

        out vec4 finalColor;

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * _Color * fragColor;
            if (_NONESWITCH > 0.5)
            {
                finalColor = vec4(_SilhouetteColor.rgb, base.a * _SilhouetteColor.a);
                return;
            }

            // Character parts: the mask picks the colour; the texture's brightness keeps its drawn detail.
            if (fragMask >= 1 && fragMask <= 3)
            {
                vec3 tint = fragMask == 1 ? _SKIN_COLOR.rgb : (fragMask == 2 ? _HAIR_COLOR.rgb : _EYES_COLOR.rgb);
                float detail = max(max(base.r, base.g), base.b);
                base.rgb = mix(tint * detail, base.rgb, clamp(_BaseColor, 0.0, 1.0));
            }

            float night = clamp(_DayToNight, 0.0, 1.0);
            vec3 color = base.rgb;
            if (_Unlit < 0.5)
            {
                vec3 n = dot(fragNormal, fragNormal) > 1e-8 ? normalize(fragNormal) : vec3(0.0, 1.0, 0.0);
                vec3 sun = lightColor * mix(vec3(1.0), vec3(0.12, 0.15, 0.26), night);
                vec3 sky = ambientSky * mix(vec3(1.0), vec3(0.34, 0.4, 0.66), night);
                vec3 ground = ambientGround * mix(vec3(1.0), vec3(0.34, 0.34, 0.5), night);
                color *= mix(ground, sky, n.y * 0.5 + 0.5) + sun * max(dot(n, -lightDirection), 0.0);
            }

            if (fragMask == 4)
            {
                color += _EmissionColor.rgb * night;
            }

            finalColor = vec4(color, base.a);
        }
        """;
}
