// Glints on the water. Each grows out of its own centre, which the bake has put in red and green, at a moment told by blue.
#include "base"
#include "clock"

// Of the whole mesh.
uniform vec3 _Size;

#ifdef VERTEX
void main() {
    vec2 center = (color.rg - 0.5) * _Size.xy;
    float life = fract(gameTime() * 0.17 + color.b * 50.0);
    float size = max(0.0, 1.0 - abs(life - 0.5) * 5.0);
    vec3 world = (model * vec4(center, 0.0, 1.0)).xyz;
    vec2 offset = (position.xy - center) * size * (0.7 + distance(world, CameraPosition) * 0.008);
    gl_Position = ViewProjection * vec4(world + vec3(0.0, 0.4, 0.0) + CameraRight * offset.x + CameraUp * offset.y, 1.0);
}
#else
void main() {
    fragment = opaque(vec3(1.0, 0.95, 0.8), 0.0);
}
#endif
