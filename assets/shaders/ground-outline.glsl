#include "outline"
#include "ripple"

#ifdef VERTEX
void main() {
    gl_Position = ViewProjection * vec4(outlinePoint(groundPoint()), 1.0);
}
#else
void main() {
    fragment = opaque(_OutlineColor.rgb, 0.0);
}
#endif
