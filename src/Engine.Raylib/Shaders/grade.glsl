#version 330
#include "post.inc.glsl"

// The colour filters, by profile number: 1 retro, 2 fade, 3 dreamy, 4 gray, 5 pop, 6 fog, 7 comics, 8 butter.
uniform float _profile;

vec3 saturate3(vec3 c, float s) { return mix(vec3(luma(c)), c, s); }
vec3 contrast(vec3 c, float k) { return (c - 0.5) * k + 0.5; }

vec3 grade(vec3 c, int p, vec2 uv)
{
    if (p == 1)
    {
        // Old print: teal shadows, amber highlights, a little wear toward the corners.
        vec3 r = saturate3(c, 0.72);
        float l = luma(r);
        r = mix(r * vec3(0.8, 0.97, 1.02) + vec3(0.0, 0.05, 0.08), r * vec3(1.12, 0.95, 0.7) + vec3(0.06, 0.02, 0.0), smoothstep(0.1, 0.85, l));
        vec2 d = uv - 0.5;
        return contrast(r, 1.12) * (1.0 - 0.5 * dot(d, d));
    }
    // Matte: lifted blacks, dimmed whites, little colour.
    if (p == 2) return mix(vec3(0.17, 0.18, 0.21), vec3(0.84, 0.85, 0.86), saturate3(c, 0.42));
    if (p == 3) return mix(saturate3(c, 0.8), vec3(0.95, 0.8, 0.95), 0.24) + max(c - 0.75, 0.0) * 0.12;
    if (p == 4) return vec3(luma(c));
    if (p == 5) return contrast(saturate3(c, 1.65), 1.06) - 0.03;
    // A bright blue-white haze, thicker toward the ground.
    if (p == 6) return mix(contrast(c, 0.85), vec3(0.9, 0.93, 0.97), mix(0.25, 0.62, smoothstep(0.15, 1.0, uv.y)));
    if (p == 7) return contrast(saturate3(c, 1.35), 1.12) - 0.02;
    // Soft cream: low contrast, bright, yellow.
    if (p == 8) return mix(contrast(saturate3(c, 1.1), 0.9), vec3(1.0, 0.92, 0.62), 0.2) * vec3(1.05, 1.0, 0.86) + 0.03;
    return c;
}

void main()
{
    vec3 c = unpremultiply(texture(texture0, fragTexCoord));
    finalColor = vec4(clamp(grade(c, int(_profile + 0.5), fragTexCoord), 0.0, 1.0), 1.0);
}
