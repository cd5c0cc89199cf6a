#version 330
#include "paint.inc.glsl"

uniform vec4 _Color;
uniform float _isHat;
// The hat sprite shares the hair sprite's canvas, so the same UV finds the hat pixel over this hair pixel.
uniform sampler2D _HatTex;

void main()
{
    vec4 hair = greyIsPaint(texture(texture0, fragTexCoord), _Color);
    if (_isHat > 0.5) hair *= 1.0 - texture(_HatTex, fragTexCoord).a;
    finalColor = hair * fragColor;
}
