// Banks of mist, one behind the other, that creep by in turn to east and west and heap up against the land.
#include "surround"

#ifndef VERTEX
void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 distances = shore(), curl = wave(ground.yx * vec2(0.23, 0.09) + time * vec2(0.03, -0.02));
    float land = distances.x, thick = max(1.0 - land * 0.3, 0.0);

    // A bank's top is a string of large and small puffs, and it thins out below.
    float across = ground.y * 0.6 + curl.y * 0.3, row = floor(across), up = across - row;
    float along = ground.x + row * 2.7 + time * (fract(row * 0.5) * 0.5 - 0.12);
    vec2 puffs = fract(along * vec2(0.47, 1.13)) - 0.5;
    puffs *= puffs;
    float top = max(0.97 - puffs.x * 1.9, 0.8 - puffs.y * 0.7);
    float bank = inside(top - up, pixel * 0.8) * up * up;
    vec3 mist = mix(_FarColor.rgb, _NearColor.rgb, thick * thick * 0.6 + bank * (0.6 + curl.x * 0.2));

    vec2 lobes = abs(wave(ground * 0.55 + curl * 0.15 + time * vec2(0.04, -0.03)));
    float heap = 0.1 + (lobes.x + lobes.y) * 0.14 - land;
    mist = mix(mist, _AccentColor.rgb, inside(heap, pixel) * max(0.55 - heap * 1.1, 0.0) + max(0.25 - land * 0.25, 0.0));
    fragment = surround(shaded(mist, clamp(0.5 - distances.y * 4.0, 0.0, 1.0)));
}
#endif
