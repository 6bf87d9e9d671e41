// Sprites and lettering on a canvas.
#include "canvas"

#ifdef FRAGMENT
void main() {
    fragment = picture();
}
#endif
