// Dunes with a lit and a shaded side and ripples of sand, around the spring that the land stands in.
#include "surround"

#ifndef VERTEX
const vec3 Lee = vec3(0.88, 0.76, 0.8), Grass = vec3(0.53, 0.75, 0.38);

void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 distances = shore(), lie = wave(ground * vec2(0.13, 0.21) + ground.yx * 0.05), bays = wave(ground.yx * 0.33 + lie * 0.1);
    float bank = distances.x - 0.6 + (bays.x + bays.y) * 0.07;

    float across = ground.y * 0.33 + ground.x * 0.08 + lie.x * 0.2 + bays.y * 0.03, slope = fract(across);
    float lee = inside(0.13 + lie.y * 0.16 - bays.y * 0.05 - slope, pixel * 0.35) * min(slope * 3.0 / pixel, 1.0);
    float ripples = inside(0.09 - abs(fract(across * 9.0 + bays.y * 0.4) - 0.5), pixel * 3.5) * max(bays.x * 0.5 + 0.3, 0.0);
    vec3 sand = mix(_AccentColor.rgb, _FarColor.rgb, (1.0 - slope) * 0.55 + ripples * 0.7);
    sand = mix(sand, _FarColor.rgb * Lee, lee * (0.8 - slope * 1.2));
    sand = mix(sand, Grass, inside(0.1 + lie.y * 0.09 + bays.x * 0.04 - bank, pixel));

    float lap = inside(0.018 - abs(bank + 0.05 + fract(time * 0.15) * 0.3), pixel) * (1.0 - fract(time * 0.15));
    vec3 water = mix(_NearColor.rgb, vec3(0.9, 1.0, 0.93), max(max(0.45 + bank, 0.0), max(lap, inside(bank + 0.035, pixel)) * 0.85));
    fragment = surround(shaded(mix(sand, water, inside(-bank, pixel)), inside(0.05 - distances.y, pixel)));
}
#endif
