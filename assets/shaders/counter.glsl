// A strip of digits, of which a round window shows the one that has been rolled to it. A vertex's alpha is its digit's offset.
#include "piece"

uniform vec2 _CounterOffset = vec2(0.0, 0.5); // in lengths of the strip

VARYING vec2 spot;
flat VARYING vec3 ink;

const float StripLength = 15.0, Window = 0.68;

#ifdef VERTEX
void main() {
    spot = position.xy + (vec2(0.0, color.a) - _CounterOffset) * StripLength;
    ink = color.rgb;
    // What lies far outside the window is gathered at its edge, and covers no pixels.
    vec3 world = absorbed((model * vec4(spot.x, clamp(spot.y, -1.5, 1.5), 0.0, 1.0)).xyz);
    gl_Position = layered(ViewProjection * vec4(world, 1.0));
}
#else
void main() {
    if (length(spot) > Window) discard;
    dissolve();
    fragment = translucent(ink, 1.0);
}
#endif
