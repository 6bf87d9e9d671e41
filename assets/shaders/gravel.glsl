// Gravel raked in rings around the land and in long lines beyond them, with moss at the land's foot.
#include "surround"

#ifndef VERTEX
const float Furrows = 3.6, Rings = 0.97;

void main() {
    float pixel = fwidth(ground.y);
    vec2 distances = shore(), lie = wave(ground * vec2(0.14, 0.45) + ground.yx * vec2(0.0, 0.3));
    float land = distances.x, isOpen = step(Rings, land);
    float across = abs(fract(mix(land, ground.y + lie.x * 0.16, isOpen) * Furrows) - 0.5);
    float furrow = max(inside(across - 0.37, pixel * Furrows), inside(0.035 - abs(land - Rings), pixel));

    vec3 grain = scattered(ground * 7.0);
    vec3 gravel = mix(_FarColor.rgb, _AccentColor.rgb, 0.95 - across * 0.6 - furrow * 0.42 - isOpen * 0.22);
    gravel *= 1.0 + (grain.z - 0.55) * 0.16 * inside(0.17 - length(grain.xy), pixel * 7.0);
    gravel = mix(gravel, _NearColor.rgb, inside(0.1 + lie.y * 0.05 + lie.x * 0.04 - land, pixel));
    fragment = surround(shaded(gravel, inside(0.1 - distances.y, pixel) * 1.2));
}
#endif
