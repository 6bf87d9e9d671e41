// Jade water over what is left of a paved court, which sinks out of sight away from the land.
#include "surround"

#ifndef VERTEX
void main() {
    float time = gameTime(), pixel = fwidth(ground.y);
    vec2 swell = wave(ground.yx * vec2(0.47, 0.41) + time * vec2(0.1, -0.08)), distances = shore() + (swell.x + swell.y) * 0.018;
    float land = distances.x, depth = clamp(land * 0.3, 0.0, 1.0);
    vec3 water = mix(_NearColor.rgb, _FarColor.rgb, depth * (2.0 - depth));

    vec2 paving = (ground + ground.yx * vec2(1.0, -1.0)) * 0.85 + swell * 0.022, at = abs(fract(paving) - 0.5);
    float chance = luck(floor(paving)), isLeft = max(1.0 - depth * 0.75 - chance * 0.8, 0.0);
    float flag = inside(0.1 - length(max(at - 0.36, 0.0)), pixel * 1.6);
    float inlay = inside(0.035 - abs(length(at) - 0.22), pixel * 1.6) * step(0.75, fract(chance * 7.0));
    water = mix(water, _AccentColor.rgb, (flag - inlay * 0.8) * isLeft * 0.33);

    float foam = max(inside(0.07 + swell.x * 0.02 - land, pixel), inside(0.012 - abs(land - 0.2 + swell.y * 0.03), pixel) * 0.6);
    water = shaded(water, inside(0.1 - distances.y, pixel) * 1.3);
    fragment = surround(mix(water, _AccentColor.rgb, max(foam, crests(time) * 0.25 * depth)));
}
#endif
