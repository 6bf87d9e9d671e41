// Banks of mist, one over the other, that creep by and heap up against the land.
#include "surround"

#ifndef VERTEX
// How far inside a round puff of a drifting grid a point is.
float puffs(vec2 grid) {
    grid.x += floor(grid.y) * 0.5;
    vec2 at = fract(grid) - 0.5;
    return 0.3 - dot(at, at);
}

void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 distances = shore(), curl = wave(ground.yx * vec2(0.31, 0.17) + time * vec2(0.03, -0.04));
    vec2 banks = wave(ground * vec2(0.07, 0.23) + curl * 0.07 + vec2(time * 0.015, 0.0));
    float land = distances.x, thick = max(1.0 - land * 0.33, 0.0);
    float large = puffs(ground * 0.85 + curl * 0.1 - vec2(time * 0.06, 0.0)), small = puffs(ground * 1.5 + curl * 0.15 + vec2(time * 0.08, 0.0));

    float far = banks.x * banks.y * 0.9 + thick * 1.5 - 0.6 + large * 0.5;
    vec3 mist = mix(_FarColor.rgb, _NearColor.rgb, thick * 0.4 + inside(far, pixel * 2.0) * max(0.3 - far * 0.12, 0.0));
    float middle = 0.75 + banks.y * 0.25 + large * 0.8 - land, near = 0.17 + curl.x * 0.07 + small * 0.5 - land;
    mist = mix(mist, _NearColor.rgb, inside(middle, pixel * 1.5) * max(0.75 - middle * 0.6, 0.0));
    mist = mix(mist, _AccentColor.rgb, inside(near, pixel * 1.5) * max(0.7 - near * 1.1, 0.0));
    fragment = surround(shaded(mist, clamp(0.6 - distances.y * 4.0, 0.0, 1.0)));
}
#endif
