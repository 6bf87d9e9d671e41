// Behind the two sides of the fight: their colours meet along a bolt, under turning rays. It burns away in dots.
#include "base"
#include "clock"

uniform float _Dissolve;
VARYING vec2 at;

#ifdef VERTEX
void main() {
    at = uv - 0.5;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
const vec3 Ink = vec3(0.231, 0.141, 0.278), Gold = vec3(1.0, 0.784, 0.271);
const vec3 Troupe = vec3(0.33, 0.56, 0.8), Robot = vec3(0.86, 0.27, 0.34);

void main() {
    vec2 point = at * vec2(ViewSize.x / ViewSize.y, 1.0);
    float pixel = 1.5 / ViewSize.y, far = length(point), toDot = length(fract(mat2(1, 1, -1, 1) * point * 18.0) - 0.5);
    if (toDot > _Dissolve * 1.6 - 0.8 + min(far, 0.8) * step(0.001, _Dissolve)) discard;

    float side = point.x + 0.06 - point.y * 0.22 + (abs(fract(point.y * 3.0 + 0.2) - 0.5) - 0.25) * 0.16;
    float ray = smoothstep(-0.04, 0.04, sin(atan(point.y, point.x) * 14.0 + gameTime() * 3.0));
    vec3 rgb = mix(side < 0.0 ? Troupe : Robot, Gold, ray * 0.17 + max(0.0, 0.4 - far));
    rgb = mix(rgb, Ink, smoothstep(0.03, -0.03, toDot - far * 0.5 + 0.12) * 0.2);
    rgb = mix(rgb, Ink, smoothstep(pixel, -pixel, abs(side) - 0.024));
    fragment = opaque(mix(rgb, Gold, smoothstep(pixel, -pixel, abs(side) - 0.015)), 0.0);
}
#endif
