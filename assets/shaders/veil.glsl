// One colour over the whole screen, wherever its quad stands.
#include "base"

uniform vec4 _Color;

#ifdef VERTEX
void main() {
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main() {
    fragment = translucent(_Color.rgb, _Color.a);
}
#endif
