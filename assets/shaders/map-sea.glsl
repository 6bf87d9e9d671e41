// The map's water: surf at every beach, shallows that deepen in steps like a chart's, and the evening's haze toward the horizon.
#include "base"
#include "clock"
#include "figures"

// Red holds the square root of the distance from land, up to 12; the area is (west, south, width, depth).
uniform sampler2D _Shallows;
uniform vec4 _Area;
uniform vec4 _HazeColor;

VARYING vec4 ground; // in the world, and in the picture of the shallows
VARYING vec2 distant; // the haze, and how well small things can still be seen

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    float away = distance(world, CameraPosition);
    ground = vec4(world.xz, (world.xz - _Area.xy) / _Area.zw);
    distant = vec2(0.8 * smoothstep(1.25, 2.6, away / CameraPosition.y), 1.0 - smoothstep(70.0, 240.0, away));
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
const vec3 Foam = vec3(1.0, 0.973, 0.882);
const vec3 Lagoon = vec3(0.55, 0.9, 0.85);
const vec3 Shelf = vec3(0.36, 0.69, 0.87);
const vec3 Deep = vec3(0.29, 0.47, 0.81);

void main() {
    float time = gameTime();
    vec2 sway = abs(fract(ground.yx * vec2(0.21, 0.26) + time * vec2(0.09, -0.07)) - 0.5);
    sway *= sway * (3.0 - 4.0 * sway);
    float root = texture(_Shallows, ground.zw).r;
    float land = root * root * 12.0 + (sway.x + sway.y - 0.25) * 0.4;
    pixel = fwidth(land) + 1e-3;

    vec3 water = mix(Deep, Shelf, max(0.62 - land * 0.055, 0.0) + 0.12 * inside(land - 6.5) + 0.2 * inside(land - 3.6));
    water = mix(water, Lagoon, inside(land - 2.0) * 0.3 + clamp(0.8 - land * 0.22, 0.0, 1.0));

    // Two lines of surf roll in, one after the other.
    float surf = inside(abs(fract(land * 0.9 + time * 0.14) - 0.5) - 0.07 + land * 0.03) * clamp(2.3 - land, 0.0, 0.7);
    float foam = max(inside(land - 0.86), surf * distant.y);

    // Out at sea, a small crest in each cell of a staggered grid swells and fades.
    vec2 grid = ground.xy * vec2(0.24, 0.42);
    grid.x += floor(grid.y) * 0.382 + time * 0.015;
    float life = abs(fract(dot(floor(grid), vec2(0.377, 0.613)) + time * 0.07) - 0.5);
    float along = abs(fract(grid.x) - 0.5);
    pixel = fwidth(grid.y);
    float crest = inside(abs(fract(grid.y) - 0.35 - life * 0.4 - (along - 0.11) * (along - 0.11) * 5.0) + along * 0.13 - life * 0.1 + 0.012);

    foam = max(foam, crest * clamp(land - 2.5, 0.0, 0.3) * distant.y);
    fragment = opaque(mix(mix(water, Foam, foam), _HazeColor.rgb, distant.x), 0.0);
}
#endif
