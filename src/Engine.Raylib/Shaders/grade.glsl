#version 330
#include "post.inc.glsl"

// The colour filters, by profile number: 1 retro, 2 fade, 3 dreamy, 4 gray, 5 pop, 6 fog, 7 comics, 8 butter.
uniform float _profile;

vec3 saturate3(vec3 c, float s) { return mix(vec3(luma(c)), c, s); }
vec3 contrast(vec3 c, float k) { return (c - 0.5) * k + 0.5; }

vec3 grade(vec3 c, int p)
{
    if (p == 1) return contrast(saturate3(c, 0.7), 0.9) * vec3(1.08, 0.97, 0.78) + vec3(0.06, 0.03, 0.0);
    if (p == 2) return mix(vec3(0.13, 0.13, 0.16), vec3(0.93, 0.93, 0.95), saturate3(c, 0.55));
    if (p == 3) return mix(saturate3(c, 0.8), vec3(0.95, 0.8, 0.95), 0.24) + max(c - 0.75, 0.0) * 0.12;
    if (p == 4) return vec3(luma(c));
    if (p == 5) return contrast(saturate3(c, 1.65), 1.06) - 0.03;
    if (p == 6) return mix(contrast(c, 0.8), vec3(0.84, 0.87, 0.9), 0.38);
    if (p == 7) return contrast(saturate3(c, 1.35), 1.12) - 0.02;
    if (p == 8) return mix(c, c * vec3(1.0, 0.93, 0.7) + vec3(0.1, 0.07, 0.0), 0.7);
    return c;
}

void main()
{
    vec3 c = unpremultiply(texture(texture0, fragTexCoord));
    finalColor = vec4(clamp(grade(c, int(_profile + 0.5)), 0.0, 1.0), 1.0);
}
