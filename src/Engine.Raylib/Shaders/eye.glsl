#version 330
#include "paint.inc.glsl"

uniform vec4 _Leye;
uniform vec4 _Reye;
uniform vec4 _eyebg;

// How much a pixel is the pure hue of one channel: the other two equal, and this one above them.
float keyWeight(float key, float other1, float other2)
{
    float lead = key - max(other1, other2);
    float leads = clamp((lead - PAINT_SATURATION_MAX) / (FIXED_SATURATION_MIN - PAINT_SATURATION_MAX), 0.0, 1.0);
    return paintWeight(abs(other1 - other2)) * leads;
}

void main()
{
    vec4 texel = texture(texture0, fragTexCoord);
    vec3 own = unpremultiply(texel);
    vec4 result = texel;
    // At most one channel can lead the other two, so at most one key applies.
    float wr = keyWeight(own.r, own.g, own.b);
    float wg = keyWeight(own.g, own.r, own.b);
    float wb = keyWeight(own.b, own.r, own.g);
    if (wr > 0.0) result = blendPaint(texel, own, paint(_Leye.rgb, own.r), wr, _Leye.a);
    else if (wg > 0.0) result = blendPaint(texel, own, paint(_Reye.rgb, own.g), wg, _Reye.a);
    else if (wb > 0.0) result = blendPaint(texel, own, paint(_eyebg.rgb, own.b), wb, _eyebg.a);
    finalColor = result * fragColor;
}
