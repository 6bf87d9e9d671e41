// The vertex stage of a pass that covers its whole target, and the picture it works on.
#include "base"

uniform sampler2D _Source;
VARYING vec2 at;

#ifdef VERTEX
void main() {
    at = uv;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#endif
