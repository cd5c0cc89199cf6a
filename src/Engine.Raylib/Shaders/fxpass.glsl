#version 330
#include "post.inc.glsl"

// The screen pass of the effects: a moving wave, a pencil sketch (or both, per _wavesketch:
// 0 wave only, 1 sketch only, 0.5 both) and the comic look.
uniform float _waveeffect;
uniform float _wavesketch;
uniform float _comics;
uniform float _Time;

vec3 at(vec2 uv) { return unpremultiply(texture(texture0, uv)); }

float edge(vec2 uv, float reach)
{
    vec2 u = unit() * reach;
    float l = luma(at(uv - vec2(u.x, 0.0))), r = luma(at(uv + vec2(u.x, 0.0)));
    float t = luma(at(uv - vec2(0.0, u.y))), b = luma(at(uv + vec2(0.0, u.y)));
    return length(vec2(r - l, b - t));
}

vec3 sketch(vec2 uv, vec3 c)
{
    float lines = clamp(edge(uv, 1.2) * 3.2, 0.0, 1.0);
    float dark = 1.0 - luma(c);
    vec2 px = uv * _TexelSize.zw / (_TexelSize.z / 800.0);
    float hatch = step(0.55, fract((px.x + px.y) / 4.0)) * smoothstep(0.35, 0.75, dark);
    float crossed = step(0.55, fract((px.x - px.y) / 4.0)) * smoothstep(0.6, 0.95, dark);
    float pencil = clamp(lines + hatch * 0.35 + crossed * 0.3, 0.0, 1.0);
    vec3 paper = vec3(0.97, 0.96, 0.93);
    return mix(paper, vec3(0.22, 0.22, 0.25), pencil) * mix(vec3(1.0), c * 0.4 + 0.6, 0.25);
}

vec3 comic(vec2 uv, vec3 c)
{
    float l = luma(c);
    vec3 vivid = clamp(mix(vec3(l), c, 1.45), 0.0, 1.0);
    vec3 flat3 = min((floor(vivid * 5.0) + 0.5) / 5.0, vec3(0.96));
    // Halftone dots in the shadows.
    vec2 px = uv * _TexelSize.zw / (_TexelSize.z / 800.0);
    vec2 cell = fract(px / 5.0) - 0.5;
    float spot = step(length(cell), (1.0 - l) * 0.55);
    flat3 *= 1.0 - spot * 0.25;
    float ink = smoothstep(0.18, 0.32, edge(uv, 1.0));
    return mix(flat3, vec3(0.05), ink);
}

void main()
{
    vec2 uv = fragTexCoord;
    bool on = _waveeffect > 0.5;
    if (on && _wavesketch < 0.75)
        uv += vec2(sin(uv.y * 22.0 + _Time * 2.6) * 0.006, cos(uv.x * 17.0 + _Time * 2.1) * 0.005);
    vec3 c = at(uv);
    if (on && _wavesketch > 0.25) c = sketch(uv, c);
    if (_comics > 0.5) c = comic(uv, c);
    finalColor = vec4(c, 1.0);
}
