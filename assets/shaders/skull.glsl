// Bone with a skull's features drawn on its front.
#include "piece-surface"
#include "figures"

uniform vec4 _AddColor; // the fire in it
uniform float _Sleeping;

VARYING vec3 local;

#ifdef VERTEX
void main() {
    local = position;
    pieceVertex(position);
}
#else
void main() {
    vec2 p = vec2(abs(local.x), local.y), eye = p - vec2(0.21, -0.04);
    pixel = length(fwidth(local.xy)) * 0.7;
    float socket = max(oval(eye, vec2(0.155, mix(0.17, 0.035, _Sleeping))), eye.y - 0.1 - 0.45 * eye.x);
    float nose = max(p.x * 1.5 + p.y + 0.17, -0.29 - p.y);
    float teeth = segment(p, vec2(0.085, -0.44), vec2(0.085, -0.6)) - 0.022;
    float front = step(local.z, 0.0), ember = inside(max(length(eye + vec2(0.02)) - 0.045 - 0.05 * _AddColor.r, socket + 0.035)) * front;

    vec4 bone = pieceColor(paint.rgb);
    vec3 rgb = mix(bone.rgb * (1.0 - 0.25 * _AddColor.r) + _AddColor.rgb * 0.25, vec3(0.2, 0.1, 0.25), inside(min(socket, min(nose, teeth))) * front);
    fragment = mix(vec4(rgb, bone.a), opaque(vec3(1.0, 0.24, 0.35) + _AddColor.rgb, 1.0), ember);
}
#endif
