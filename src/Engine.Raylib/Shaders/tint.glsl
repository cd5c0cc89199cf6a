#version 330
#include "paint.inc.glsl"

uniform vec4 _Color;

void main()
{
    finalColor = greyIsPaint(texture(texture0, fragTexCoord), _Color) * fragColor;
}
