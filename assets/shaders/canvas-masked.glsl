// Sprites and lettering seen through a shaped mask.
#include "canvas"

uniform sampler2D _Mask;

#ifdef FRAGMENT
void main() {
    fragment = picture() * texture(_Mask, maskSpot).a;
}
#endif
