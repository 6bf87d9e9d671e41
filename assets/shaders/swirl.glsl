// Inked ribbons of wind that wind up a funnel, and thin to nothing as the cutoff rises to 1.
#include "base"
#include "figures"

uniform float _OpacityCutoff;

VARYING vec3 local;
flat VARYING vec3 tint;

#ifdef VERTEX
void main() {
    local = position;
    tint = instanceColor.rgb;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
const float Height = 1.35, Turn = 6.2832;

void main() {
    float up = local.y / Height, around = atan(local.z, local.x) / Turn;
    float across = abs(fract(up * 2.6 + around * 2.0) - 0.5);
    float width = 0.4 * sqrt(max(sin(up * Turn / 2.0), 0.0)) * (0.8 + 0.2 * sin(around * Turn * 3.0));
    float ribbon = across - width + 0.04 + _OpacityCutoff * 0.38;
    pixel = length(fwidth(local)) * 1.6;
    vec3 rgb = mix(tint, vec3(1.0, 0.97, 0.95), 0.5 * inside(ribbon + 0.19));
    if (!gl_FrontFacing) rgb *= vec3(0.86, 0.85, 0.96);
    fragment = translucent(mix(vec3(0.231, 0.141, 0.278), rgb, inside(ribbon + 0.035)), inside(ribbon));
}
#endif
