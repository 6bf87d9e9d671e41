// Ice, through which a six-armed crystal is seen turning.
#include "piece-surface"
#include "figures"

uniform float _InnerTime; // the crystal's angle

VARYING vec2 core; // where the line of sight passes the centre

#ifdef VERTEX
void main() {
    pieceVertex(position);
    // Each facet bends the view its own way.
    vec3 fromCenter = mat3(model) * (position + normal * 0.03) / length(model[0].xyz);
    float c = cos(_InnerTime), s = sin(_InnerTime);
    core = mat2(c, s, -s, c) * vec2(dot(fromCenter, CameraRight), dot(fromCenter, CameraUp));
}
#else
void main() {
    pixel = length(fwidth(core));
    // Folded onto half of one arm, which then lies along y.
    const vec2 Mirror = vec2(0.866, -0.5);
    vec2 p = abs(core);
    p -= 2.0 * max(dot(p, vec2(0.5, -0.866)), 0.0) * vec2(0.5, -0.866);
    p -= 2.0 * max(dot(p, Mirror), 0.0) * Mirror;
    p.x = abs(p.x);
    float arms = min(segment(p, vec2(0.0), vec2(0.0, 0.38)), segment(p, vec2(0.0, 0.26), vec2(0.075, 0.33))) - 0.022;
    float crystal = inside(min(arms, p.y - 0.22));
    fragment = pieceColor(mix(paint.rgb, paint.rgb * 0.3 + 0.7, crystal));
}
#endif
