// A picture that shows only its shape, in one colour, while it is tinted black.
#include "canvas"

uniform vec4 _Color;

#ifdef FRAGMENT
void main() {
    vec4 shown = picture();
    fragment = vec4(shown.rgb + _Color.rgb * shown.a * (1.0 - tint.r / max(tint.a, 1e-4)), shown.a);
}
#endif
