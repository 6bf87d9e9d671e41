// What every shader of a sprite in the world starts from: the whole vertex stage, and picture(), the tinted sprite.
#include "base"

uniform sampler2D _Texture;

VARYING vec2 spot; // in the texture
VARYING vec2 across; // from one corner of the sprite to the other
VARYING vec4 tint;

#ifdef VERTEX
void main() {
    spot = instanceData.xy + uv * instanceData.zw;
    across = uv;
    tint = translucent(instanceColor.rgb, instanceColor.a);
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
vec4 picture() {
    return texture(_Texture, spot) * tint;
}
#endif
