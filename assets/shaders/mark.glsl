// One figure on a cell, about a unit in radius, that changes its shape as it pulses.
#include "mark"

uniform float _Figure;

VARYING vec2 spot;
VARYING float size;

#ifdef VERTEX
void main() {
    tint = instanceColor.rgb;
    spot = position.xy;
    size = length(model[0].xyz);
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
// Into the wedge between +X and the diagonal, so that one stroke draws eight.
vec2 folded(vec2 p) {
    p = abs(p);
    return vec2(max(p.x, p.y), min(p.x, p.y));
}

// Into half of that wedge.
vec2 foldedAgain(vec2 p) {
    const vec2 Mirror = vec2(-0.3827, 0.9239);
    p = folded(p);
    return p - 2.0 * max(dot(p, Mirror), 0.0) * Mirror;
}

float burst(vec2 p) {
    return dot(foldedAgain(p) - vec2(0.88 + 0.1 * _Morph, 0.0), vec2(0.58, 0.81));
}

float arrows(vec2 p) {
    p = folded(p);
    float tip = 1.0 + 0.08 * _Morph;
    return min(max((p.x - tip) * 0.64 + p.y * 0.77, tip - 0.38 - p.x), max(p.y - 0.12, p.x - 0.75));
}

float moon(vec2 p) {
    return max(length(p) - 0.9, 0.72 - length(p - vec2(0.44, 0.44 + 0.08 * _Morph)));
}

float whirl(vec2 p) {
    float radius = length(p), arm = abs(fract(atan(p.y, p.x) * 0.4775 + radius * 1.2) - 0.5);
    return max((arm - 0.52 + radius * (0.52 - 0.04 * _Morph)) * min(radius * 1.3, 0.7), radius - 1.0);
}

float cloud(vec2 p) {
    return min(length(foldedAgain(p) - vec2(0.66, 0.0)) - 0.24 - 0.03 * _Morph, length(p) - 0.64);
}

float brackets(vec2 p) {
    p = folded(p) * (0.92 + 0.08 * _Morph);
    return max(abs(length(max(p - 0.56, 0.0)) - 0.3) - 0.045, 0.45 - p.y);
}

float ring(vec2 p) {
    return abs(length(p) - 0.86) - 0.08 - 0.03 * _Morph;
}

float figure(vec2 p) {
    switch (int(_Figure)) {
        case 0: return burst(p);
        case 1: return arrows(p);
        case 2: return moon(p);
        case 3: return whirl(p);
        case 4: return cloud(p);
        case 5: return brackets(p);
        case 6: return ring(p);
        default: return min(max(ring(p), foldedAgain(p).y - 0.17), length(p) - 0.18 - 0.1 * _Morph);
    }
}

void main() {
    vec2 p = spot * size;
    pixel = (length(dFdx(p)) + length(dFdy(p))) * 0.55;
    fragment = sticker(figure(spot) * size, 0.022, p);
}
#endif
