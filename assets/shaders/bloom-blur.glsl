// A bell-shaped blur along one axis; each tap between two texels reads both.
#include "covering"

uniform vec2 _Step;

#ifdef FRAGMENT
vec4 pair(float texels) {
    return texture(_Source, at + _Step * texels) + texture(_Source, at - _Step * texels);
}

void main() {
    fragment = texture(_Source, at) * 0.17 + pair(1.45) * 0.25 + pair(3.4) * 0.12 + pair(5.35) * 0.045;
}
#endif
