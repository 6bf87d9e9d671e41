// One cell of a lava floor. Its vertex colour says which sides are open: east, north, west and south.
#include "base"
#include "clock"
#include "figures"

uniform float _GlobalCutoff; // at 1 there is none; it spreads from its source as this falls, and dries up as it rises
uniform float _GlowStrength; // its heat, from crust at 0 to white hot at 1
uniform vec4 _Source;

VARYING vec4 spot; // in its cell, and on the board
flat VARYING vec4 open;

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    world.y += _GlowStrength * 0.01; // fresh lava lies over old
    spot = vec4(position.xz, world.xz);
    open = color;
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
// Like a sine of one turn a unit, and cheaper.
vec2 wave(vec2 at) {
    vec2 saw = fract(at) * 2.0 - 1.0;
    return saw * (1.0 - abs(saw)) * 4.0;
}

void main() {
    const float Reach = 16.0, Rounding = 0.26;
    pixel = length(fwidth(spot.zw)) * 0.8;
    vec2 swirl = wave(spot.wz * 0.43 + gameTime() * vec2(0.3, -0.23));
    vec2 crests = wave(spot.zw * 0.74 + swirl * 0.2);
    float plate = abs(crests.x * crests.y + swirl.x * 0.14);

    vec2 corner = abs(spot.xy) - 0.5 + Rounding - mix(open.zw, open.xy, step(0.0, spot.xy));
    float shore = length(max(corner, 0.0)) - Rounding + 0.015 + 0.015 * crests.x * crests.y;
    // Hot, it runs outward; cold, it breaks up between its plates.
    float front = distance(spot.zw, _Source.xz) + plate * 0.4 - Reach * (1.0 - _GlobalCutoff);
    float edge = max(shore, _GlowStrength > 0.25 ? front : (_GlobalCutoff * 1.3 - 0.15 - plate) * 0.25);
    if (edge > 0.0) discard;

    float crust = (0.1 + _GlowStrength * 0.85 - plate) * 0.25;
    vec3 rgb = mix(vec3(0.62, 0.2, 0.25), vec3(1.0, 0.42, 0.18), min(_GlowStrength * 2.5, 1.0));
    rgb = mix(rgb, vec3(1.0, 0.82, 0.3), inside(min((plate - _GlowStrength * 0.15) * 0.25, -edge - 0.11 * _GlowStrength)));
    rgb = mix(rgb, vec3(0.84, 0.24, 0.2), inside(crust - 0.035) * min(_GlowStrength * 2.5, 1.0));
    float rim = inside(-edge - 0.03), dark = max(inside(crust), rim);
    vec3 rock = mix(vec3(0.3, 0.16, 0.28), vec3(0.5, 0.34, 0.47), inside(crust + 0.05) * (1.0 - rim));
    fragment = opaque(mix(rgb, rock, dark), _GlowStrength * 0.35 * (1.0 - dark));
}
#endif
