// A bare tile, shaded at its sides and fading into the sky below.
#include "toon"

uniform vec4 SkyboxColor;
uniform vec4 BombShadowColor;

VARYING float depth;

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    depth = clamp(-world.y * 2.5, 0.0, 1.0);
    toonVertex(world, mat3(model) * normal);
}
#else
void main() {
    fragment = opaque(mix(toonColor(mix(paint.rgb, BombShadowColor.rgb, depth * 0.5)), SkyboxColor.rgb, depth * depth), 0.0);
}
#endif
