// A large plain area, such as the shade behind a popup.
#include "canvas"

#ifdef FRAGMENT
void main() {
    fragment = tint;
}
#endif
