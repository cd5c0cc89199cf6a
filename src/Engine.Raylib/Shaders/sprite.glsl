#version 330
#include "paint.inc.glsl"

void main()
{
    finalColor = texture(texture0, fragTexCoord) * fragColor;
}
