// The ink line: the mesh drawn again from inside, a little larger.
#include "base"

uniform vec4 _OutlineColor = vec4(0.231, 0.141, 0.278, 1.0);
uniform float _OutlineWidth = 1.0;

#ifdef VERTEX
vec3 outlinePoint(vec3 world) {
    // Between a fixed width in the world and one on screen: bolder close up, and never lost far away.
    float width = _OutlineWidth * (0.007 + 0.00105 * distance(CameraPosition, world));
    vec3 outward = mat3(model) * hull;
    // An object that shrinks to nothing takes its line with it.
    return world + outward * width * length(hull) / max(length(outward), 0.3 * length(hull) + 1e-6);
}
#endif
