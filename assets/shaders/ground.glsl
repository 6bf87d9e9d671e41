// The rim of the board and all that stands around it.
#include "toon"
#include "ripple"

#ifdef VERTEX
void main() {
    toonVertex(groundPoint(), mat3(model) * normal);
}
#else
void main() {
    fragment = opaque(toonColor(paint.rgb), paint.a);
}
#endif
