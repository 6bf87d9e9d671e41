// A breathing cloud of night with a few twinkling stars, flat on a sleeping cell.
#include "base"
#include "clock"

uniform vec4 _Night;
uniform vec4 _Star;
uniform float _Alpha; // gone at 0.5, whole at 1
uniform float _CycleOffset;

VARYING vec2 spot;

#ifdef VERTEX
void main() {
    spot = uv * 2.0 - 1.0;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
const float Turn = 6.2831853;

float inside(float depth) {
    return clamp(depth / max(fwidth(depth), 1e-5) + 0.5, 0.0, 1.0);
}

void main() {
    float presence = smoothstep(0.5, 0.97, _Alpha);
    float time = gameTime() + _CycleOffset * 20.0;
    vec2 p = spot / (mix(0.5, 1.0, presence) + 0.025 * sin(time * 1.4));

    float depth = 0.78 + 0.13 * abs(sin(atan(p.y, p.x) * 4.0 + time * 0.35)) - length(p);
    float rim = 1.0 - inside(depth - 0.07);

    float stars = 0.0;
    for (int i = 0; i < 4; i++) {
        float angle = Turn * float(i) / 4.0 + time * 0.12;
        vec2 offset = abs(p - vec2(cos(angle), sin(angle)) * (0.44 + 0.04 * float(i)));
        stars += inside(0.34 + 0.1 * sin(time * 2.0 + float(i) * 2.3) - sqrt(offset.x) - sqrt(offset.y));
    }

    float light = max(rim * 0.55, min(stars, 1.0));
    fragment = translucent(mix(_Night.rgb, _Star.rgb, light), inside(depth) * presence * mix(0.86, 1.0, light));
}
#endif
