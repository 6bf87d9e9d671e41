// The glass between the player and the game, which two streaks of reflection give away.
#include "base"

uniform vec4 _Color;

VARYING float slant;

#ifdef VERTEX
void main() {
    slant = uv.x - uv.y * 0.35;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    float streaks = smoothstep(0.052, 0.05, abs(slant + 0.08)) + smoothstep(0.014, 0.012, abs(slant - 0.02));
    fragment = translucent(_Color.rgb, _Color.a * (0.6 + streaks));
}
#endif
