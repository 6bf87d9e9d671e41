// The night that closes in round the robot, with slow rays that spread from behind its chest.
#include "base"
#include "clock"

uniform float _ColorMix;

// From the chest, across the view and in its units there, still to be divided by the depth.
VARYING vec3 sight;

#ifdef VERTEX
void main() {
    vec4 world = model * vec4(position, 1.0);
    mat3 view = mat3(CameraRight, CameraUp, cross(CameraRight, CameraUp));
    vec3 point = (world.xyz - CameraPosition) * view, chest = ((model * vec4(0.0, 2.6, 0.0, 1.0)).xyz - CameraPosition) * view;
    sight = vec3(point.xy * chest.z - chest.xy * point.z, point.z);
    gl_Position = _ColorMix > 0.0 ? ViewProjection * world : vec4(2.0, 2.0, 2.0, 1.0);
}
#else
const float RaysInARadian = 14.0 / 6.2831853;

void main() {
    vec2 spread = sight.xy / sight.z;
    float ray = smoothstep(0.24, 0.26, abs(fract(atan(spread.x, spread.y) * RaysInARadian + gameTime() * 0.12) - 0.5));
    float near = 1.0 / (1.0 + dot(spread, spread) * 0.028);
    vec3 night = mix(vec3(0.17, 0.09, 0.27), vec3(0.78, 0.27, 0.42), (near * 0.62 + ray * (0.1 + near * 0.3)) * _ColorMix);
    fragment = translucent(night, _ColorMix * (1.6 - 0.66 * _ColorMix));
}
#endif
