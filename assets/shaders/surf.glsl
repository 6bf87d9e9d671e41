// The open sea: sand under clear shallows, and breakers that roll in and wash up the shore.
#include "surround"

#ifndef VERTEX
const vec3 Seabed = vec3(0.86, 0.95, 0.78);

void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 swell = wave(ground.yx * vec2(0.21, 0.17) + time * 0.04);
    vec2 frill = wave(ground * 0.95 + wave(ground.yx * 0.55 + time * 0.07) * 0.2);
    vec2 distances = shore();
    float land = distances.x + (swell.x + swell.y) * 0.07 * min(distances.x, 1.0), depth = clamp(land * 0.31, 0.0, 1.0);

    vec3 water = mix(_NearColor.rgb, _FarColor.rgb, depth * 0.85 + inside(land - 2.3, pixel) * 0.15);
    water = shaded(mix(water, Seabed, max(0.3 - land * 0.3, 0.0)), inside(0.05 - distances.y, pixel) * 0.7);

    // A breaker has a sharp front, and trails lace behind it.
    float scallop = abs(frill.x + frill.y), behind = fract((land + scallop * 0.03) * 0.8 + time * 0.13 + swell.x * 0.1) * 1.25;
    float strength = clamp(min(1.9 - land, land * 2.2 - 0.3), 0.0, 1.0), front = min(behind / pixel, 1.0);
    float breaker = inside(strength * strength * (0.11 + swell.y * 0.03 - scallop * 0.012) - behind, pixel);
    float lace = inside(strength * 0.2 - scallop * 0.7, pixel * 4.0) * max(0.32 - behind * 0.3, 0.0);
    float foam = max(max(breaker * strength * 0.6, lace * strength) * front, inside(0.08 - scallop * 0.02 - land, pixel));
    fragment = surround(mix(water, _AccentColor.rgb, max(foam, crests(time) * 0.55 * depth * depth)));
}
#endif
