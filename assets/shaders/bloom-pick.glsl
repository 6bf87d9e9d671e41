// Shrinks the scene, keeping only what glows.
#include "covering"

uniform vec2 _Step;

#ifdef FRAGMENT
vec3 glowAt(float x, float y) {
    vec4 scene = texture(_Source, at + vec2(x, y) * _Step);
    return scene.rgb * (1.0 - scene.a);
}

void main() {
    vec3 sum = glowAt(-0.35, 0.12) + glowAt(0.12, 0.35) + glowAt(0.35, -0.12) + glowAt(-0.12, -0.35);
    fragment = vec4(sum / 4.0, 1.0);
}
#endif
