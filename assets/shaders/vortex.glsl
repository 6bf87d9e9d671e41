// A black hole's whirlpool, flat on the ground: arms of light that wind into the dark.
#include "base"
#include "figures"

VARYING vec2 spot;

#ifdef VERTEX
void main() {
    spot = position.xz * 2.0;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    pixel = length(fwidth(spot)) * 0.7;
    float radius = length(spot), arm = fract(atan(spot.y, spot.x) * 5.0 / 6.2832 + radius * 2.2);
    float edge = radius - 0.98 + 0.3 * min(arm, (1.0 - arm) * 4.0), stripe = (abs(arm - 0.3) - 0.3 * radius) * 0.3;
    vec3 rgb = mix(vec3(0.145, 0.086, 0.31), vec3(0.36, 0.2, 0.68), radius * radius);
    rgb = mix(rgb, vec3(0.91, 0.42, 0.88), inside(stripe + 0.015));
    rgb = mix(rgb, vec3(0.62, 0.94, 1.0), inside(stripe + 0.05));
    fragment = translucent(mix(vec3(0.231, 0.141, 0.278), rgb, inside(edge + 0.025)), inside(edge));
}
#endif
