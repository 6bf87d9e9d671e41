// A flat mark on the ground; as a ray it is dashed, and fades where it meets nothing.
#include "base"

uniform float _Morph;
uniform float _Dissolve;
uniform vec2 _TextureScale;
uniform float _UVGradientOffset = 1000.0;

VARYING vec4 tint;
VARYING float along;

#ifdef VERTEX
void main() {
    tint = instanceColor;
    along = uv.x;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    float dash = step(fract(along * _TextureScale.x), 0.7), fade = clamp(_UVGradientOffset - along, 0.0, 1.0);
    fragment = translucent(tint.rgb, (0.5 + 0.2 * _Morph) * (1.0 - _Dissolve) * dash * fade);
}
#endif
