// A stretch of fuse on the map. Its instance's data holds its length and width; a vertex's alpha, how much its twist shows.
#include "base"

VARYING vec3 rope;
VARYING vec2 twist; // along the strands, and how dark their seams are

#ifdef VERTEX
void main() {
    float along = position.x * instanceData.x + uv.x * instanceData.y;
    rope = color.rgb * instanceColor.rgb;
    twist = vec2(along * 3.0 + position.y * 0.7, color.a);
    gl_Position = ViewProjection * model * vec4(along / instanceData.x, position.yz, 1.0);
}
#else
void main() {
    float seam = clamp(abs(fract(twist.x) - 0.5) * 12.0 - 3.2, 0.0, 1.0) * twist.y;
    fragment = opaque(rope * mix(vec3(1.0), vec3(0.92, 0.66, 0.56), seam), 0.0);
}
#endif
