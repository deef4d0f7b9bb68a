/*
 * Holds the GLSL text of both stages as compile-time constants. The vertex stage moves each vertex
 * to world space and hands on that position, its shadow-map position, normal, colour, texture
 * coordinate and mask. The fragment stage starts from LitSurfaceSource.Fragment, then works in a
 * fixed order: surface colour, silhouette exit, snow, wetness, hour light, shading, night glow,
 * level-up and placement tint, each step altering what the one before it left. Outputs here must
 * keep the same name and type as the fragment inputs, which are split between this text and the
 * shared one. LitShader looks uniforms up by name, so a renamed uniform is silently skipped.
 */
namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The game's one lit shader: a directional light plus hemispheric ambient, and the effects the art and
/// the game drive through material properties (their uniforms carry the property names: <c>_XZ</c>,
/// <c>_DayToNight</c>, <c>_SKIN_COLOR</c>…). raylib's DrawMesh fills <c>mvp</c>, <c>matModel</c>,
/// <c>matNormal</c> and binds the albedo texture to <c>texture0</c> for every draw; the light uniforms
/// are set once per camera and the material's when the material changes. The vertex's second texture
/// coordinate carries its surface mask (0 plain, 1 skin, 2 hair, 3 eyes, 4 glow).
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The world position feeds both lighting and lightViewProjection, while mvp takes the raw
    /// position because it already includes the model matrix. _MainTex_ST scales by xy, then
    /// offsets by zw: v = 0.25 with scale 2 and offset 0 gives 0.5. For a bottom-up texture
    /// LitShader.Apply sends scale -2 and offset 1, and the same v gives 1 - 0.5 = 0.5. MeshUpload
    /// stores the mask as a float in x; adding 0.5 before truncation rounds it, so 2.999 still
    /// reads as 3. Being flat, the mask is not blended: a triangle takes it from a single vertex.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord2;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        uniform vec4 _MainTex_ST;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec4 fragShadowPosition;
        flat out int fragMask;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord * _MainTex_ST.xy + _MainTex_ST.zw;
            // Not normalised here: a mesh without normals sends zeros, which the fragment stage handles.
            fragNormal = mat3(matNormal) * vertexNormal;
            fragColor = vertexColor;
            fragShadowPosition = lightViewProjection * world;
            fragMask = int(vertexTexCoord2.x + 0.5);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Sunlit maps clip space from -1..1 to 0..1 and treats points outside the map as lit. Its bias
    /// is 0.0012 facing the sun and grows to 0.004 edge-on, to keep surfaces from shadowing
    /// themselves; six lit samples of nine give 0.67. Returning after Silhouette is fine because it
    /// has already written finalColor. Snow displaces wetness: with _snow_L and _RainL at 1 and n.y
    /// at 0.575, snow is 0.5, wet is 0.5 and the colour is scaled by 0.775. _Unlit skips sun,
    /// ambient, gloss and puddles, but snow, darkening, glow and overlays still apply.
    /// lightDirection points away from the sun, hence the negations.
    /// </summary>
    public const string Fragment = LitSurfaceSource.Fragment + """
        in vec3 fragPosition;
        in vec4 fragShadowPosition;

        uniform sampler2D shadowMap;
        uniform int shadowsOn;
        uniform float shadowTexel;
        uniform vec3 viewPosition;

        uniform float _XZ;
        uniform float _INOUT;
        uniform vec4 _PlaceableColor;
        uniform vec4 _BlockedColor;
        uniform float _RainL;
        uniform float _snow_L;
        uniform float _LevelUp;
        uniform vec4 _LevelUpColor;
        uniform float _Glossiness;

        // Smooth value noise over the ground, for where rain gathers into puddles.
        float Hash(vec2 p)
        {
            return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
        }

        float Noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(Hash(i), Hash(i + vec2(1.0, 0.0)), u.x), mix(Hash(i + vec2(0.0, 1.0)), Hash(i + vec2(1.0, 1.0)), u.x), u.y);
        }

        // 3×3 samples of the sun's depth map: 1 fully lit, 0 fully shadowed.
        float Sunlit(vec3 n)
        {
            vec3 p = fragShadowPosition.xyz / fragShadowPosition.w * 0.5 + 0.5;
            if (p.z >= 1.0 || p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0)
            {
                return 1.0;
            }

            float bias = max(0.004 * (1.0 - dot(n, -lightDirection)), 0.0012);
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
            {
                for (int y = -1; y <= 1; y++)
                {
                    float nearest = texture(shadowMap, p.xy + vec2(x, y) * shadowTexel).r;
                    lit += p.z - bias > nearest ? 0.0 : 1.0;
                }
            }

            return lit / 9.0;
        }

        void main()
        {
            vec3 n = SurfaceNormal();
            vec4 base = SurfaceColor();
            if (Silhouette(base))
            {
                return;
            }

            // The effects below are branched on their uniforms: software GL then skips the work for the
            // whole draw, which matters at a full screen of pixels.
            float snow = 0.0;
            if (_snow_L > 0.0)
            {
                snow = clamp(_snow_L, 0.0, 1.0) * smoothstep(0.35, 0.8, n.y);
                base.rgb = mix(base.rgb, vec3(0.95, 0.97, 1.0), snow);
            }

            float wet = clamp(_RainL, 0.0, 1.0) * (1.0 - snow);
            base.rgb *= 1.0 - 0.45 * wet;

            float night = clamp(_DayToNight, 0.0, 1.0);
            vec3 sun;
            vec3 sky;
            vec3 ground;
            HourLight(night, sun, sky, ground);
            vec3 view = normalize(viewPosition - fragPosition);
            float facing = max(dot(n, view), 0.0);

            vec3 color;
            if (_Unlit > 0.5)
            {
                color = base.rgb;
            }
            else
            {
                float sunlit = shadowsOn == 1 ? Sunlit(n) : 1.0;
                float diffuse = max(dot(n, -lightDirection), 0.0) * sunlit;
                vec3 ambient = mix(ground, sky, n.y * 0.5 + 0.5);
                color = base.rgb * (ambient + sun * diffuse);

                // Wet and varnished surfaces: a sharper highlight, and the sky mirrored at grazing angles.
                float gloss = clamp(_Glossiness + wet, 0.0, 1.0);
                if (gloss > 0.0)
                {
                    vec3 halfway = normalize(view - lightDirection);
                    float power = mix(16.0, 90.0, wet);
                    color += sun * pow(max(dot(n, halfway), 0.0), power) * gloss * 0.6 * sunlit;
                }

                if (wet > 0.0)
                {
                    float fresnel = pow(1.0 - facing, 3.0);
                    float level = smoothstep(0.85, 0.98, n.y);
                    color += sky * wet * level * (0.12 + 0.6 * fresnel);

                    // A few puddles on level ground, nearly a mirror of the sky; most of the ground only darkens and shines.
                    float puddle = wet * level * smoothstep(0.66, 0.74, Noise(fragPosition.xz * 0.7) * 0.7 + Noise(fragPosition.xz * 2.1) * 0.3);
                    color = mix(color, sky * 1.1 + sun * 0.25, puddle * 0.7);
                }
            }

            color = NightGlow(color, night);
            if (_LevelUp > 0.0 || _XZ > 0.5)
            {
                float rim = pow(1.0 - facing, 2.0);
                color += _LevelUpColor.rgb * clamp(_LevelUp, 0.0, 1.0) * (0.3 + 0.9 * rim);
                if (_XZ > 0.5)
                {
                    vec3 overlay = _INOUT > 0.5 ? _PlaceableColor.rgb : _BlockedColor.rgb;
                    color = mix(color, overlay, 0.5) + overlay * rim * 0.45;
                }
            }

            finalColor = vec4(color, base.a);
        }
        """;
}
