// The face of a shard of the screen: an ink line along its cracks, and a bevel inside that.
#include "base"

VARYING vec2 spot;  // on the captured screen
VARYING float edge; // from the shard's edge, in screen heights

#ifdef FRAGMENT
const vec3 Ink = vec3(0.231, 0.141, 0.278), Paper = vec3(1.0, 0.973, 0.882);
const float InkWidth = 0.004, BevelWidth = 0.009;

// 1 where cracks that have run some way from the centre have passed, tapering at their tips.
float cracked(float reach) {
    return clamp((reach - length((spot - 0.5) * vec2(1.78, 1.0))) * 12.0, 0.0, 1.0);
}

vec3 inked(vec3 face, vec3 bevel, float crack) {
    vec2 lines = clamp((vec2(InkWidth, BevelWidth) * crack - edge) / fwidth(edge), 0.0, 1.0);
    return mix(mix(face, bevel, lines.y * 0.8), Ink, lines.x);
}
#endif
