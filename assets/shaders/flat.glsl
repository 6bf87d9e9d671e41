// Vertex colours without light, see-through by their alpha: shadows, sparks, marks on the ground.
#include "base"

VARYING vec4 tint;

#ifdef VERTEX
void main() {
    tint = color * instanceColor;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    fragment = translucent(tint.rgb, tint.a);
}
#endif
