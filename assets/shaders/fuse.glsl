// A twisted rope along the mesh's U, which burns away from its start.
#include "base"
#include "figures"

uniform float _Burnt;

VARYING vec2 spot; // in half widths of the rope
const float Length = 46.0;

#ifdef VERTEX
void main() {
    spot = vec2(uv.x * (Length + 2.0) - 1.0, uv.y * 2.0 - 1.0);
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    pixel = length(fwidth(spot)) * 0.6;
    float front = _Burnt * Length, rope = segment(spot, vec2(front - 0.01, 0.0), vec2(Length, 0.0));
    float groove = abs(fract((spot.x + spot.y * 0.9) / 1.7) - 0.5) * 1.2 - 0.17;
    vec3 strands = mix(vec3(1.0, 0.93, 0.77), vec3(0.83, 0.58, 0.36), inside(groove));
    vec4 picture = vec4(0.231, 0.141, 0.278, 1.0) * 0.4 * inside(length(vec2(mod(spot.x, 2.0) - 1.0, spot.y)) - 0.32);
    lay(picture, vec3(0.231, 0.141, 0.278), inside(rope - 0.92));
    lay(picture, mix(vec3(1.0, 0.4, 0.25), strands, smoothstep(0.5, 5.0, spot.x - front)), inside(rope - 0.6));
    fragment = picture;
}
#endif
