// Painting conventions of the colourable art. Texels and the vertex tint are premultiplied;
// material colours are straight alpha.

in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform sampler2D texture0;

const float PAINT_SATURATION_MAX = 0.02;
const float FIXED_SATURATION_MIN = 0.05;

vec3 unpremultiply(vec4 texel)
{
    return texel.a > 0.0 ? texel.rgb / texel.a : vec3(0.0);
}

float maxChannel(vec3 c) { return max(c.r, max(c.g, c.b)); }

float saturation(vec3 c) { return maxChannel(c) - min(c.r, min(c.g, c.b)); }

// 1 for a spread at or below the paint limit, 0 at or above the fixed limit, linear between.
float paintWeight(float spread)
{
    return clamp((FIXED_SATURATION_MIN - spread) / (FIXED_SATURATION_MIN - PAINT_SATURATION_MAX), 0.0, 1.0);
}

// Mid grey gives the colour itself; darker paint shades towards black, lighter towards white.
vec3 paint(vec3 colour, float value)
{
    return value <= 0.5 ? colour * (value / 0.5) : mix(colour, vec3(1.0), (value - 0.5) / 0.5);
}

// Mixes a pixel's own colour with its painted colour by weight w; the colour's alpha fades paint only.
vec4 blendPaint(vec4 texel, vec3 own, vec3 painted, float w, float colourAlpha)
{
    float a = texel.a * mix(1.0, colourAlpha, w);
    return vec4(mix(own, painted, w) * a, a);
}

vec4 greyIsPaint(vec4 texel, vec4 colour)
{
    vec3 own = unpremultiply(texel);
    return blendPaint(texel, own, paint(colour.rgb, maxChannel(own)), paintWeight(saturation(own)), colour.a);
}
