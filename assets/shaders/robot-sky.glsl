// The night that closes in round the robot, with slow rays that spread from behind it.
#include "base"
#include "clock"

uniform float _ColorMix;

VARYING vec2 spread;

#ifdef VERTEX
void main() {
    // Floor and wall are unfolded into one sheet, so the rays run on from one to the other.
    spread = vec2(position.x, position.y + position.z);
    gl_Position = _ColorMix > 0.0 ? ViewProjection * model * vec4(position, 1.0) : vec4(2.0, 2.0, 2.0, 1.0);
}
#else
void main() {
    float ray = smoothstep(0.23, 0.27, abs(fract(atan(spread.x, spread.y) * 2.2282 + gameTime() * 0.12) - 0.5));
    float near = 1.0 / (1.0 + dot(spread, spread) * 0.012);
    vec3 night = mix(vec3(0.17, 0.09, 0.27), vec3(0.62, 0.2, 0.4), near * 0.5 + ray * (0.16 + near * 0.3));
    fragment = translucent(night, _ColorMix * 0.93);
}
#endif
