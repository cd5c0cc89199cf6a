#version 330
#include "paint.inc.glsl"

uniform vec4 _Color;
uniform float _colorovr;
uniform float _colormask;

// Override paints every pixel, its value taken from luma.
vec4 paintAll(vec4 texel, vec4 colour)
{
    vec3 own = unpremultiply(texel);
    float luma = dot(own, vec3(0.299, 0.587, 0.114));
    return blendPaint(texel, own, paint(colour.rgb, luma), 1.0, colour.a);
}

void main()
{
    vec4 texel = texture(texture0, fragTexCoord);
    vec4 result = texel;
    if (_colormask > 0.5) result = greyIsPaint(texel, _Color);
    else if (_colorovr > 0.5) result = paintAll(texel, _Color);
    finalColor = result * fragColor;
}
