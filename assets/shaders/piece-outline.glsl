// The ink line of a bomb or a hat; it turns to paper while a hat is handled.
#include "outline"
#include "piece"

uniform float _OutlineVisibility = 1.0;
uniform float _OutlineWidthFactor = 1.0;

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 line = (outlinePoint(world) - world) * _OutlineVisibility * _OutlineWidthFactor * (1.0 - pullOn(world));
    gl_Position = layered(ViewProjection * vec4(absorbed(world) + line, 1.0));
}
#else
void main() {
    dissolve();
    fragment = opaque(mix(_OutlineColor.rgb, vec3(1.0, 0.97, 0.88), _Appearance), 0.0);
}
#endif
