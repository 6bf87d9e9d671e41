// Dims the whole view, more toward its edges, and lies as far away as anything can.
#include "base"

VARYING vec4 tint;
VARYING vec2 spot;

#ifdef VERTEX
void main() {
    tint = instanceColor;
    spot = uv * 2.0 - 1.0;
    gl_Position = vec4(spot, 0.99999, 1.0);
}
#else
void main() {
    fragment = translucent(tint.rgb, tint.a * (0.85 + 0.22 * dot(spot, spot)));
}
#endif
