// Lays a texture over the whole target.
#include "covering"

#ifdef FRAGMENT
void main() {
    fragment = texture(_Source, at);
}
#endif
