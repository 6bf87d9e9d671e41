// A stitched square on every cell where ground could be laid.
#include "base"
#include "figures"

uniform float _Alpha = 1.0;

VARYING vec2 place;

#ifdef VERTEX
void main() {
    vec4 world = model * vec4(position, 1.0);
    place = world.xz + 0.5;
    gl_Position = ViewProjection * world;
}
#else
void main() {
    pixel = fwidth(place.x) * 0.6 + fwidth(place.y) * 0.5;
    vec2 at = abs(fract(place) - 0.5);
    float plot = length(max(at - 0.3, 0.0)) - 0.13 * _Alpha;
    float stitch = inside(max(abs(plot) - 0.014, 0.04 - abs(min(at.x, at.y) - 0.16)));
    fragment = translucent(vec3(1.0, 0.973, 0.882), max(stitch * 0.8, inside(plot) * 0.14) * _Alpha);
}
#endif
