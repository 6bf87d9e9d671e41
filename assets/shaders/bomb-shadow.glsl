// The blob under a bomb, in the shadow colour of the board's theme.
#include "base"

uniform vec4 BombShadowColor = vec4(0.231, 0.141, 0.278, 1.0);

#ifdef VERTEX
void main() {
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    fragment = translucent(BombShadowColor.rgb, 0.32);
}
#endif
