// A flat expanse that knows how far it is from land. It brings its own vertex stage.
#include "base"
#include "clock"

// Red holds the distance from land, from -0.5 to 3.5; the area is (west, south, width, depth).
uniform sampler2D _Shore;
uniform vec4 _ShoreArea = vec4(0.0, 0.0, 1.0, 1.0);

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
vec4 shoreMap() {
    return texture(_Shore, onShore) * 4.0 - 0.5;
}

// A smooth wave between -1 and 1 with a period of 1, far cheaper than a sine where no graphics card draws.
vec2 wave(vec2 phase) {
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

float inside(float depth, float pixel) {
    return clamp(depth / pixel + 0.5, 0.0, 1.0);
}

// One small crest in each cell of a staggered grid, swelling and fading out of step with its neighbours.
float crests(float time) {
    vec2 grid = ground * vec2(0.38, 0.75) + vec2(time * 0.02, 0.0);
    grid.x += floor(grid.y) * 0.618;
    float luck = fract(dot(floor(grid), vec2(0.7549, 0.5698)));
    vec2 at = fract(grid) - vec2(0.5, 0.25 + luck * 0.5);
    vec2 crest = wave(vec2(at.x * 3.2, luck * 7.0 + time * 0.13));
    return inside(0.012 + 0.028 * crest.y - at.x * at.x * 0.6 - abs(at.y + crest.x * 0.028), fwidth(grid.y));
}
#endif
