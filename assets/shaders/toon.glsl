// A solid, coloured by its vertices.
#include "toon"

#ifdef VERTEX
void main() {
    toonVertex((model * vec4(position, 1.0)).xyz, mat3(model) * normal);
}
#else
void main() {
    fragment = opaque(toonColor(paint.rgb), paint.a);
}
#endif
