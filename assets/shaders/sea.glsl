// Water seen from above: shallows and lapping foam around every shore, and small waves that come and go.
#include "shore"

uniform vec4 _DeepColor;
uniform vec4 _ShallowColor;
uniform vec4 _FoamColor;
uniform vec4 _HazeColor;

#ifndef VERTEX
void main() {
    float time = gameTime();
    vec2 swell = wave(ground.yx * vec2(0.31, 0.37) + time * vec2(0.11, -0.09));
    float land = shoreMap().r + (swell.x + swell.y) * 0.022;
    float pixel = fwidth(land) + 1e-3;

    vec3 water = mix(_ShallowColor.rgb, _DeepColor.rgb, smoothstep(0.3, 3.2, land) * 0.8 + 0.2 * inside(land - 1.25, pixel));

    // A line of surf rolls in to the foam at the shore.
    float roll = fract(time * 0.16);
    float surf = inside(0.09 * roll * (1.0 - roll) + 0.006 - abs(land - 0.95 + roll * 0.75), pixel) * min(roll * 4.0, 1.0);
    float foam = max(inside(0.2 + 0.04 * swell.x - land, pixel), max(surf * 0.75, crests(time) * 0.3 * step(1.0, land)));

    fragment = opaque(mix(mix(water, _FoamColor.rgb, foam), _HazeColor.rgb, haze), 0.0);
}
#endif
