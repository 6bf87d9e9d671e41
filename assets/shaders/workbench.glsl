// A bench of long planks, and a blueprint spread on it, on which the land has been traced and measured.
#include "surround"

#ifndef VERTEX
// The shore's map is larger than the sheet by this much on each side.
const vec2 Margin = vec2(4.3, 4.5);

void main() {
    float pixel = fwidth(ground.y);
    vec2 distances = shore();
    float row = floor(ground.y * 0.7), across = ground.y * 0.7 - row, along = ground.x * 0.11 + row * 0.37;
    vec2 grain = wave(vec2(along * 2.0, along * 5.0 + across));
    float vein = inside(0.07 - abs(fract(across * 3.0 + grain.x * 0.35 + grain.y * 0.1) - 0.5), pixel * 2.5);
    float gap = inside(0.02 - min(0.5 - abs(across - 0.5), (0.5 - abs(fract(along) - 0.5)) * 6.0), pixel * 0.7);
    vec3 wood = _FarColor.rgb * (0.95 + luck(vec2(floor(along), row)) * 0.12 - vein * 0.07 - gap * 0.3);

    vec2 fromMiddle = (onShore - 0.5) * _ShoreArea.zw;
    vec2 inSheet = _ShoreArea.zw * 0.5 - Margin - abs(fromMiddle + fromMiddle.yx * vec2(0.04, -0.04));
    vec2 squares = abs(fract(ground * 2.0) - 0.5);
    float sheet = min(inSheet.x, inSheet.y), isDash = step(0.08, min(squares.x, squares.y));
    vec3 compass = scattered(ground * 0.27);
    float circles = inside(0.011 - abs(abs(length(compass.xy) * 3.7 - 0.35 - compass.z * 0.4) - 0.2), pixel) * step(0.6, distances.x);
    float drawn = max(inside(0.014 - abs(distances.x - 0.24), pixel) * isDash, inside(0.014 - abs(sheet - 0.18), pixel));
    vec3 paper = mix(_NearColor.rgb, _AccentColor.rgb, max(max(drawn * 0.8, circles * 0.4), inside(0.015 - min(squares.x, squares.y), pixel * 2.0) * 0.2));
    vec3 bench = mix(shaded(wood, inside(sheet + 0.06, pixel) * 2.0), paper, inside(sheet, pixel));
    fragment = surround(shaded(bench, inside(0.08 - distances.y, pixel) * 1.6));
}
#endif
