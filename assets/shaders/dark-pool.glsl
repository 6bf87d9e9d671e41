// Black-violet water that glows where it laps the rock, with specks of light in it and rings from the dripping roof.
#include "surround"

#ifndef VERTEX
void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 swell = wave(ground.yx * vec2(0.39, 0.33) + time * vec2(0.07, -0.06));
    float land = shore().x + (swell.x + swell.y) * 0.03, glow = max(1.0 - land * 0.36, 0.0);
    float terraces = inside(0.55 - land + swell.x * 0.05, pixel) + inside(1.3 - land + swell.y * 0.1, pixel);
    vec3 water = mix(_FarColor.rgb, _NearColor.rgb, glow * glow * 0.7 + terraces * 0.13);

    vec3 drip = scattered(ground * 0.3), speck = scattered(ground * 1.3 + swell * 0.03);
    float age = fract(time * 0.2 + drip.z * 5.0);
    float ring = inside(0.014 - abs(length(drip.xy) * 3.3 - age * 0.9), pixel) * (1.0 - age) * 0.55;
    float twinkle = inside(abs(fract(time * 0.15 + speck.z * 9.0) - 0.5) * 0.14 - 0.025 - length(speck.xy), pixel * 1.3) * speck.z;
    float lap = inside(0.05 - abs(land - 0.06 - swell.x * 0.02), pixel) * 0.6 + max(0.3 - abs(land) * 0.7, 0.0);
    fragment = surround(mix(water, _AccentColor.rgb, min(max(max(ring, twinkle), lap), 1.0)));
}
#endif
