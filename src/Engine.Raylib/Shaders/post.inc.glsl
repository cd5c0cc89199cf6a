// Full-picture passes: texture0 is the source target (premultiplied, top row first) and
// _TexelSize is (1/w, 1/h, w, h) of it.
in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform sampler2D texture0;
uniform vec4 _TexelSize;

const float TAU = 6.2831853;

vec3 unpremultiply(vec4 texel) { return texel.a > 0.0 ? texel.rgb / texel.a : vec3(0.0); }

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

// Texels of the 2× scene target per scene unit, so radii read the same at any target size.
vec2 unit() { return _TexelSize.xy * (_TexelSize.z / 800.0); }
