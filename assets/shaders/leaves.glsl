// A forest floor under drifts of fallen leaves, raked clear by the land.
#include "surround"

#ifndef VERTEX
// One leaf in each cell, pointing its own way: how much of the pixel it covers, its luck, and which half of it this is.
vec3 leaf(vec2 grid, float size, float pixel) {
    vec3 spot = scattered(grid);
    vec2 way = wave(spot.z * 9.0 + vec2(0.0, 0.25));
    vec2 at = vec2(dot(spot.xy, way), spot.x * way.y - spot.y * way.x);
    return vec3(inside(size - at.x * at.x * 1.7 - abs(at.y), pixel), spot.z, step(0.0, at.y));
}

void main() {
    float pixel = fwidth(ground.y);
    vec2 distances = shore(), lie = wave(ground.yx * vec2(0.23, 0.17)), edge = wave(ground * 0.9 + lie * 0.2);
    float land = distances.x + (lie.x + lie.y) * 0.1 + edge.x * edge.y * 0.08;
    vec3 earth = mix(_NearColor.rgb, _FarColor.rgb, inside(land - 0.6, pixel) * 0.55 + inside(land - 1.5, pixel) * 0.45);

    float size = clamp(land * 0.3, 0.0, 0.17), isClear = step(0.35, land);
    vec3 under = leaf(ground.yx * 1.9 + ground * vec2(0.6, -0.6), size, pixel * 2.0), over = leaf(ground * 1.25, size, pixel * 1.3);
    earth = mix(earth, mix(earth * 0.86, _AccentColor.rgb, under.y * 0.35), under.x * isClear);
    earth = mix(earth, mix(_FarColor.rgb * 1.15, _AccentColor.rgb, over.y) * (0.92 + over.z * 0.08), over.x * isClear * 0.8);
    fragment = surround(shaded(earth, inside(0.1 - distances.y, pixel) * 1.3));
}
#endif
