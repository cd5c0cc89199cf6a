#version 330
#include "post.inc.glsl"

// Puts the characters (texture0) over the background picture, lit by the theme's light picture and
// ringed by an outline, then the weather over both. The ring needs the whole silhouette, which is
// why this runs over the characters' own target instead of per sprite.
uniform sampler2D _Scene;
uniform sampler2D _BGlight;
uniform sampler2D _Weather;
uniform float _none;
uniform float _multi;
uniform float _screen;
uniform float _outline;
uniform float _whiteOutline;

const int RING = 16;
const float RADIUS = 2.6; // scene units

float ringAlpha(vec2 uv)
{
    float a = 0.0;
    vec2 u = unit() * RADIUS;
    for (int i = 0; i < RING; i++)
    {
        float t = TAU * float(i) / float(RING);
        vec2 d = vec2(cos(t), sin(t));
        a = max(a, texture(texture0, uv + d * u).a);
        a = max(a, texture(texture0, uv + d * u * 0.5).a);
    }
    return a;
}

void main()
{
    vec2 uv = fragTexCoord;
    vec4 ch = texture(texture0, uv);
    vec3 light = texture(_BGlight, uv).rgb;
    if (_multi > 0.5) ch.rgb *= light;
    else if (_screen > 0.5) ch.rgb = ch.rgb + light * ch.a - ch.rgb * light;
    if (_outline > 0.5)
    {
        float ring = ringAlpha(uv);
        vec3 ink = _whiteOutline > 0.5 ? vec3(1.0) : vec3(0.06, 0.05, 0.08);
        ch = ch + vec4(ink * ring, ring) * (1.0 - ch.a);
    }
    vec4 scene = texture(_Scene, uv);
    vec4 picture = ch + scene * (1.0 - ch.a);
    vec4 weather = texture(_Weather, uv);
    finalColor = weather + picture * (1.0 - weather.a);
}
