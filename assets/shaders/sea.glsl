// Water seen from above: shallows and lapping foam around every shore, and small waves that come and go.
#include "base"
#include "clock"

// Red holds the distance from land, from -0.5 to 3.5; the area is (west, south, width, depth).
uniform sampler2D _Shore;
uniform vec4 _ShoreArea = vec4(0.0, 0.0, 1.0, 1.0);

uniform vec4 _DeepColor;
uniform vec4 _ShallowColor;
uniform vec4 _FoamColor;
uniform vec4 _HazeColor;

VARYING vec2 ground;
VARYING vec2 onShore;
VARYING float haze;

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    ground = world.xz;
    onShore = (ground - _ShoreArea.xy) / _ShoreArea.zw;
    haze = smoothstep(15.0, 130.0, distance(world, CameraPosition));
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
// A smooth wave between -1 and 1 with a period of 1, far cheaper than a sine where no graphics card draws.
vec2 wave(vec2 phase) {
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

float inside(float depth, float pixel) {
    return clamp(depth / pixel + 0.5, 0.0, 1.0);
}

void main() {
    float time = gameTime();
    vec2 swell = wave(ground.yx * vec2(0.31, 0.37) + time * vec2(0.11, -0.09));
    float land = texture(_Shore, onShore).r * 4.0 - 0.5 + (swell.x + swell.y) * 0.022;
    float pixel = fwidth(land) + 1e-3;

    vec3 water = mix(_ShallowColor.rgb, _DeepColor.rgb, smoothstep(0.3, 3.2, land) * 0.8 + 0.2 * inside(land - 1.25, pixel));

    // One crest in each cell of a staggered grid, swelling and fading out of step with its neighbours.
    vec2 grid = ground * vec2(0.38, 0.75) + vec2(time * 0.02, 0.0);
    grid.x += floor(grid.y) * 0.618;
    float luck = fract(dot(floor(grid), vec2(0.7549, 0.5698)));
    vec2 at = fract(grid) - vec2(0.5, 0.25 + luck * 0.5);
    vec2 crest = wave(vec2(at.x * 3.2, luck * 7.0 + time * 0.13));
    float ripple = inside(0.012 + 0.028 * crest.y - at.x * at.x * 0.6 - abs(at.y + crest.x * 0.028), fwidth(grid.y));

    // A line of surf rolls in to the foam at the shore.
    float roll = fract(time * 0.16);
    float surf = inside(0.09 * roll * (1.0 - roll) + 0.006 - abs(land - 0.95 + roll * 0.75), pixel) * min(roll * 4.0, 1.0);
    float foam = max(inside(0.2 + 0.04 * swell.x - land, pixel), max(surf * 0.75, ripple * 0.3 * step(1.0, land)));

    fragment = opaque(mix(mix(water, _FoamColor.rgb, foam), _HazeColor.rgb, haze), 0.0);
}
#endif
