#version 330
#include "paint.inc.glsl"

uniform vec4 _Color;
// 1: the brows follow the hair colour; 0: they keep their own colours.
uniform float _hair;

void main()
{
    vec4 texel = texture(texture0, fragTexCoord);
    finalColor = (_hair > 0.5 ? greyIsPaint(texel, _Color) : texel) * fragColor;
}
