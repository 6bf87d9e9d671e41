// A ripe field in rows of sheaves that the wind runs through, mown to stubble by the land.
#include "surround"

#ifndef VERTEX
void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 distances = shore(), lie = wave(ground.yx * vec2(0.19, 0.11));
    vec2 wind = wave(vec2(ground.x * 0.09 + ground.y * 0.05 + lie.x * 0.06, ground.y * 0.13) - time * vec2(0.12, 0.03));

    // Each row ends in ears, which stand up into the shade of the row behind it.
    float along = ground.y * 1.7 + lie.y * 0.35, row = floor(along), up = along - row;
    vec2 ears = abs(fract((ground.x - up * (0.1 + wind.x * 0.12)) * vec2(4.3, 1.7) + row * 0.37) - 0.5);
    float tip = 1.0 - ears.x * 0.75 - ears.y * 0.3, isEar = inside(tip - up, pixel * 5.0);
    vec3 field = mix(_FarColor.rgb, _AccentColor.rgb, (0.2 + up * 0.55) * isEar + (wind.x + wind.y * 0.4) * 0.17);

    float mown = 0.62 + lie.x * 0.08 + ears.x * 0.22 - distances.x;
    vec3 stubble = _NearColor.rgb * (1.0 - 0.1 * inside(0.12 - mown, pixel));
    fragment = surround(shaded(mix(field, stubble, inside(mown, pixel)), inside(0.1 - distances.y, pixel)));
}
#endif
