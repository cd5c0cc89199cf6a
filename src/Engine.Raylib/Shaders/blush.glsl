#version 330
#include "paint.inc.glsl"

uniform vec4 _Color;
uniform float _ison;

void main()
{
    if (_ison <= 0.5) { finalColor = vec4(0.0); return; }
    // The mask is premultiplied: multiplying rgb by the colour and everything by its alpha stays premultiplied.
    vec4 mask = texture(texture0, fragTexCoord);
    finalColor = vec4(mask.rgb * _Color.rgb, mask.a) * _Color.a * fragColor;
}
