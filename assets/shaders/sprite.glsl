// A sprite in the world, unlit.
#include "sprite"

#ifdef FRAGMENT
void main() {
    fragment = picture();
}
#endif
