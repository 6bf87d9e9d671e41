// Calm water: terraces of shallows with a net of light on them, foam at the shore, and rings that spread from it.
#include "surround"

#ifndef VERTEX
void main() {
    float time = gameTime();
    vec2 swell = wave(ground.yx * vec2(0.43, 0.37) + time * vec2(0.11, -0.09));
    vec2 distances = shore() + (swell.x + swell.y) * 0.022;
    float land = distances.x, pixel = fwidth(ground.y);

    float depth = clamp(land * 0.3, 0.0, 1.0);
    float terraces = inside(land - 0.85 + swell.x * 0.06, pixel) + inside(land - 1.8 + swell.y * 0.12, pixel);
    vec3 water = mix(_NearColor.rgb, _FarColor.rgb, depth * (2.0 - depth) * 0.76 + terraces * 0.12);

    vec2 net = wave(ground * 0.8 + swell * 0.16 + ground.yx * vec2(0.23, -0.19));
    float light = inside(0.16 - abs(net.x + net.y * 0.9 + swell.x * 0.35), pixel * 7.0) * max(0.06 - depth * 0.09, 0.0);
    water = shaded(water + light, inside(0.1 - distances.y, pixel));

    float roll = fract(time * 0.14);
    float ring = inside(0.04 - 0.03 * roll - abs(land - 0.1 - roll * 0.7), pixel) * (1.0 - roll * roll);
    float foam = max(inside(0.105 + 0.025 * net.x - land, pixel), max(ring, crests(time) * 0.4 * depth));
    fragment = surround(mix(water, _AccentColor.rgb, foam));
}
#endif
