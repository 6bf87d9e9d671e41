// Ice with a sheen and skaters' loops on it, and snow drifted against the land.
#include "surround"

#ifndef VERTEX
void main() {
    float pixel = fwidth(ground.y);
    vec2 distances = shore(), lie = wave(ground.yx * vec2(0.37, 0.29));
    float land = distances.x, depth = clamp(land * 0.3, 0.0, 1.0);
    vec3 ice = mix(_NearColor.rgb, _FarColor.rgb, depth * (2.0 - depth));

    // Straight waves against each other cut it into plates.
    vec2 zigzag = abs(fract(ground.yx * vec2(0.27, 0.21) + ground * 0.09) - 0.5);
    vec2 plates = ground * 0.3 + ground.yx * vec2(0.11, -0.13) + zigzag * 0.45, seam = 0.5 - abs(fract(plates) - 0.5);
    ice += (luck(floor(plates)) - 0.5) * 0.07;
    float crack = inside(0.004 - min(seam.x, seam.y), pixel * 0.4) * 0.4;

    float slant = fract((ground.x - ground.y * 0.8) * 0.17 + gameTime() * 0.008);
    float sheen = inside(0.05 - abs(abs(slant - 0.5) - 0.075) + (slant - 0.5) * 0.4, pixel * 0.25) * 0.11;
    float loops = inside(0.012 - abs(abs(land - 1.15 + lie.x * 0.2 + lie.y * 0.15) - 0.05), pixel) * max(lie.y - lie.x, 0.0) * 0.3;
    float drift = 0.07 + (lie.x + lie.y) * 0.05 - land;
    float white = max(max(crack, loops) + sheen + inside(drift + 0.16, pixel) * 0.16, inside(drift, pixel) * 0.9);
    fragment = surround(shaded(mix(ice, _AccentColor.rgb, white), inside(0.1 - distances.y, pixel) * 1.2));
}
#endif
