// Rows of lavender that the wind runs through, and a sandy path around the land.
#include "surround"

#ifndef VERTEX
const vec3 Foliage = vec3(0.45, 0.66, 0.45);

void main() {
    float pixel = fwidth(ground.y);
    vec2 distances = shore(), lie = wave(ground * vec2(0.05, 0.11));
    vec2 wind = wave(vec2(ground.x * 0.11 + ground.y * 0.06, ground.y * 0.13) - gameTime() * vec2(0.13, 0.03));

    // A row is a string of round bushes, which dwindle toward the path; its spikes of flowers stand out of its edge.
    float across = ground.y * 0.95 + ground.x * 0.2 + lie.x * 0.25, row = floor(across), up = across - row;
    vec2 bush = vec2(fract(ground.x * 1.25 + row * 0.37) - 0.5, up - 0.5);
    vec3 spike = scattered(vec2(ground.x * 8.0 - up * wind.x * 0.7, across * 4.5));
    float flower = 0.27 - length(spike.xy), dwindle = max(1.0 - distances.x, 0.0);
    float body = 0.44 - length(bush * vec2(0.62, 1.0)) - dwindle * dwindle * 1.5 + max(flower, 0.0) * 0.25;

    vec3 soil = mix(_NearColor.rgb, Foliage * 1.15, inside(distances.x - 0.4 + lie.y * 0.04, pixel));
    soil = shaded(soil, inside(body + 0.04 - bush.y * 0.2, pixel));
    vec3 bloom = mix(_FarColor.rgb, _AccentColor.rgb, up * 0.6 - bush.x * bush.x * 0.6 + wind.x * 0.1 + inside(flower, pixel * 7.0) * spike.z * 0.45 - 0.1);
    fragment = surround(shaded(mix(soil, bloom, inside(body, pixel)), inside(0.1 - distances.y, pixel) * 1.5));
}
#endif
