// What all marks on the ground share: a paper edge and an ink line, which read on any floor, and the way they dissolve.
#include "base"
#include "figures"

uniform float _Morph = 1.0;
uniform float _Dissolve;

VARYING vec3 tint;

#ifndef VERTEX
const vec3 Ink = vec3(0.231, 0.141, 0.278);
const vec3 Paper = vec3(1.0, 0.973, 0.882);

// The figure and the edge's width are in cells; it melts into dots that are laid out over p.
vec4 sticker(float figure, float edge, vec2 p) {
    vec4 picture = vec4(0.0);
    lay(picture, Ink, inside(figure - edge - 0.018) * 0.75);
    lay(picture, Paper, inside(figure - edge));
    lay(picture, mix(tint, Paper, 0.16 * (1.0 - _Morph)), inside(figure));
    return picture * clamp(((1.0 - _Dissolve) * 0.9 - length(fract(p * 7.0) - 0.5)) * 6.0, 0.0, 1.0);
}
#endif
