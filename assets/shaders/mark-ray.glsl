// Chevrons that march away from a bomb along its line, on a pale band.
#include "mark"
#include "clock"

uniform vec2 _TextureScale; // x: chevrons along the strip, two to a cell
uniform float _UVGradientOffset = 1000.0; // how steeply its far end fades

VARYING vec2 strip;

#ifdef VERTEX
void main() {
    const float CircleRadius = 0.34;
    tint = instanceColor.rgb;
    strip = position.xz;
    vec3 world = (model * vec4(position, 1.0)).xyz + normalize(model[0].xyz) * CircleRadius;
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
void main() {
    vec2 p = vec2(strip.x * _TextureScale.x * 0.5, strip.y);
    pixel = (length(dFdx(p)) + length(dFdy(p))) * 0.55;
    vec2 at = vec2(fract(p.x * 2.0 - gameTime() * 1.5) * 0.5, abs(p.y));
    vec4 chevron = sticker(segment(at, vec2(0.31, 0.0), vec2(0.19, 0.12)) - 0.04 - 0.01 * _Morph, 0.022, p);
    vec4 band = translucent(tint, inside(at.y - 0.1) * 0.4 * (1.0 - _Dissolve));
    fragment = (chevron + band * (1.0 - chevron.a)) * clamp(min((1.0 - strip.x) * _UVGradientOffset, p.x * 8.0), 0.0, 1.0);
}
#endif
