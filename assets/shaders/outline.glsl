#include "outline"

#ifdef VERTEX
void main() {
    gl_Position = ViewProjection * vec4(outlinePoint((model * vec4(position, 1.0)).xyz), 1.0);
}
#else
void main() {
    fragment = opaque(_OutlineColor.rgb, 0.0);
}
#endif
