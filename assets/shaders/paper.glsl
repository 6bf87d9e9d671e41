// A leaf of the book, hinged on its Y axis and bent into an arc, with an ink edge and shade in the gutter.
#include "base"

uniform vec3 _VertexOffset; // degrees turned at the spine, more at the edge, and more again at the foot of the edge

VARYING vec2 spot;
VARYING float facing;
VARYING float scribbled; // a leaf shows lines of writing only while it is in the air

#ifdef VERTEX
void main() {
    float start = radians(_VertexOffset.x);
    float halfBend = radians(_VertexOffset.y + _VertexOffset.z * (0.5 - uv.y)) * uv.x * 0.5 + 1e-4;
    float chord = position.x * sin(halfBend) / halfBend;
    spot = uv;
    scribbled = min(3.0 * sin(start), 1.0);
    facing = abs(cos(start + 2.0 * halfBend));
    // Its arch is lowered, or it would sweep off the screen on its way past the viewer.
    float lift = 0.55 * chord * max(sin(start + halfBend), 0.0);
    gl_Position = ViewProjection * model * vec4(chord * cos(start + halfBend), position.y, -lift, 1.0);
}
#else
const vec3 Paper = vec3(1.0, 0.973, 0.882), Shade = vec3(0.84, 0.72, 0.72), Ink = vec3(0.231, 0.141, 0.278);

void main() {
    float gutter = max(1.0 - spot.x * 9.0, 0.0);
    float writing = scribbled * step(fract(spot.y * 15.0), 0.24) * step(abs(spot.y - 0.48), 0.38)
        * step(abs(spot.x - 0.52), 0.3 + 0.06 * fract(floor(spot.y * 15.0) * 0.618));
    vec3 sheet = mix(Paper, Shade, max(gutter * gutter * 0.9, 1.1 * (1.0 - facing)) + 0.4 * writing);
    float toEdge = min(min(spot.x * 2.5, 1.0 - spot.x), min(spot.y, 1.0 - spot.y) * 1.28);
    fragment = opaque(mix(Ink, sheet, smoothstep(0.004, 0.006, toEdge)), 0.0);
}
#endif
