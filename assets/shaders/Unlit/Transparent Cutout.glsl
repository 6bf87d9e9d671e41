// A picture without light, cut out where it is nearly clear. Its colours do not fade with its alpha.
#include "base"

uniform sampler2D _MainTex;

VARYING vec2 spot;

#ifdef VERTEX
void main() {
    spot = uv;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    vec4 texel = texture(_MainTex, spot);
    // Where four pictures of an atlas meet, filtering leaves only a quarter of the alpha.
    if (texel.a < 0.2) discard;
    fragment = opaque(texel.rgb, 0.0);
}
#endif
