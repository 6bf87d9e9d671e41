// What every canvas shader starts from: the whole vertex stage, and picture(), the tinted and premultiplied sprite.
#include "base"

uniform sampler2D _Texture;

VARYING vec2 spot; // in the texture; across the rectangle for an image without a sprite
VARYING vec2 maskSpot;
VARYING vec4 tint;

#ifdef VERTEX
void main() {
    spot = uv;
    maskSpot = hull.xy;
    tint = translucent(color.rgb, color.a);
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
vec4 picture() {
    return texture(_Texture, spot) * tint;
}
#endif
