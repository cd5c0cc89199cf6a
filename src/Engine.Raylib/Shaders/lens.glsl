#version 330
#include "post.inc.glsl"

// The camera-like effects in one pass: lens distortion and chromatic aberration bend where the picture
// is read, depth of field softens what is not a character (_Chars holds the characters' coverage),
// bloom lets bright parts glow, the vignette darkens toward the corners.
uniform sampler2D _Chars;
uniform float _bloom;
uniform float _dof;
uniform float _vignette;
uniform float _lens;
uniform float _chromatic;

const int TAPS = 12;

vec2 bend(vec2 uv)
{
    vec2 d = uv - 0.5;
    // Barrel: the centre swells, the corners stay where they are.
    return 0.5 + d * (0.9 + 0.2 * dot(d, d) * 2.0);
}

vec3 readAt(vec2 uv)
{
    if (_chromatic < 0.5) return unpremultiply(texture(texture0, uv));
    vec2 shift = (uv - 0.5) * 0.014;
    return vec3(unpremultiply(texture(texture0, uv + shift)).r, unpremultiply(texture(texture0, uv)).g,
        unpremultiply(texture(texture0, uv - shift)).b);
}

void main()
{
    vec2 uv = _lens > 0.5 ? bend(fragTexCoord) : fragTexCoord;
    vec3 c = readAt(uv);
    if (_bloom > 0.5 || _dof > 0.5)
    {
        vec3 soft = vec3(0.0), glow = vec3(0.0);
        vec2 u = unit();
        for (int i = 0; i < TAPS; i++)
        {
            float t = TAU * (float(i) + 0.5) / float(TAPS);
            vec2 d = vec2(cos(t), sin(t));
            vec3 near = unpremultiply(texture(texture0, uv + d * u * 2.5));
            vec3 far = unpremultiply(texture(texture0, uv + d * u * 7.0));
            soft += near + far;
            glow += max(near - 0.86, 0.0) + max(far - 0.86, 0.0);
        }
        soft /= float(2 * TAPS);
        glow /= float(2 * TAPS);
        if (_dof > 0.5) c = mix(soft, c, texture(_Chars, uv).a);
        if (_bloom > 0.5) c += glow * 1.2;
    }
    if (_vignette > 0.5)
    {
        vec2 d = (fragTexCoord - 0.5) * vec2(1.0, 0.8);
        c *= 1.0 - 0.6 * smoothstep(0.25, 0.62, length(d));
    }
    finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
}
