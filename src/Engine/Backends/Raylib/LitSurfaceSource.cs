/*
 * Supplies the opening of a fragment shader, not a whole one: it has no main, so the text appended
 * to it must define one. That main takes the normal and base colour from here, offers the colour
 * to Silhouette and stops if it returns true; otherwise it passes the night amount to HourLight
 * and NightGlow and writes finalColor itself. This text has to come first because GLSL allows only
 * comments and white space ahead of the version directive.
 */
namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// What both variants of the lit shader's fragment stage share, so a material looks the same in either: the
/// inputs and uniforms they both read, the surface colour with the characters' tints, the silhouette, and the
/// sun and ambient of the hour. Each variant's source starts with it.
/// </summary>
internal static class LitSurfaceSource
{
    /// <summary>
    /// Night must arrive within 0..1, since mix extrapolates beyond it; at 0.5 the sun's red is
    /// scaled by 0.56 and its blue by 0.63. Tinting replaces hue but keeps brightness: base (0.8,
    /// 0.4, 0.2) has detail 0.8, so tint (1, 0.5, 0.5) gives (0.8, 0.4, 0.4) at _BaseColor 0, while
    /// 1 keeps the base. The length test avoids normalising a zero vector, whose result is
    /// undefined.
    /// </summary>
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

        // A mesh without normals sends zeros: it is lit as if facing up.
        vec3 SurfaceNormal()
        {
            return dot(fragNormal, fragNormal) > 1e-8 ? normalize(fragNormal) : vec3(0.0, 1.0, 0.0);
        }

        // The texture, the material and the vertex colour; on character parts the mask picks the colour and the
        // texture's brightness keeps its drawn detail.
        vec4 SurfaceColor()
        {
            vec4 base = texture(texture0, fragTexCoord) * _Color * fragColor;
            if (fragMask >= 1 && fragMask <= 3)
            {
                vec3 tint = fragMask == 1 ? _SKIN_COLOR.rgb : (fragMask == 2 ? _HAIR_COLOR.rgb : _EYES_COLOR.rgb);
                float detail = max(max(base.r, base.g), base.b);
                base.rgb = mix(tint * detail, base.rgb, clamp(_BaseColor, 0.0, 1.0));
            }

            return base;
        }

        // A role seen through a wall is drawn as one flat colour.
        bool Silhouette(vec4 base)
        {
            if (_NONESWITCH > 0.5)
            {
                finalColor = vec4(_SilhouetteColor.rgb, base.a * _SilhouetteColor.a);
                return true;
            }

            return false;
        }

        // The sun and the ambient of the hour: night cools and dims each.
        void HourLight(float night, out vec3 sun, out vec3 sky, out vec3 ground)
        {
            sun = lightColor * mix(vec3(1.0), vec3(0.12, 0.15, 0.26), night);
            sky = ambientSky * mix(vec3(1.0), vec3(0.34, 0.4, 0.66), night);
            ground = ambientGround * mix(vec3(1.0), vec3(0.34, 0.34, 0.5), night);
        }

        // Glowing parts (mask 4) light up as night falls.
        vec3 NightGlow(vec3 color, float night)
        {
            return fragMask == 4 ? color + _EmissionColor.rgb * night : color;
        }

        """;
}
