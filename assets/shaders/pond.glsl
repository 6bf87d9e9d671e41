// Still green water: rafts of duckweed, and a ring wherever something has come up for air.
#include "surround"

#ifndef VERTEX
void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 swell = wave(ground.yx * vec2(0.31, 0.23) + time * 0.05), distances = shore() + swell.x * 0.02;
    float land = distances.x, depth = clamp(land * 0.3, 0.0, 1.0);
    vec2 drift = wave(ground * vec2(0.13, 0.19) + swell * 0.05 + 0.3);
    float raft = drift.x * drift.y;

    vec3 water = mix(_NearColor.rgb, _FarColor.rgb, depth * (2.0 - depth) * 0.85 + inside(-0.2 - raft, pixel) * 0.15);
    vec3 spring = scattered(ground * 0.36);
    float age = fract(time * 0.16 + spring.z * 5.0), fromRing = length(spring.xy) * 2.8 - age * 0.75;
    float rings = inside(0.016 - abs(abs(fromRing + 0.09) - 0.09), pixel) * (1.0 - age);
    water = mix(water, vec3(0.85, 1.0, 0.92), max(rings * 0.6, inside(0.018 - abs(land - 0.13), pixel) * 0.6));

    vec3 leaf = scattered(ground * 4.0 + ground.yx * vec2(1.7, -1.7));
    float clump = (raft + swell.x * swell.y * 0.2) * min(land, 1.0);
    float weed = inside(max(min(clump - 0.15 - leaf.z * 0.6, 0.28) - length(leaf.xy), clump * 3.0 - 2.0 - length(leaf.xy)), pixel * 4.5);
    fragment = surround(shaded(mix(water, _AccentColor.rgb, weed * (0.4 + clump * 0.4)), inside(0.12 - distances.y, pixel) * 1.7));
}
#endif
