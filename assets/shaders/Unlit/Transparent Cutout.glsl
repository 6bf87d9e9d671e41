// A picture without light, cut out where it is nearly clear. Its colours do not fade with its alpha.
#include "ripple"

uniform sampler2D _MainTex;

VARYING vec4 spot; // in the picture, and on the ground

#ifdef VERTEX
void main() {
    vec4 world = model * vec4(position, 1.0);
    spot = vec4(uv, world.xz);
    gl_Position = ViewProjection * world;
}
#else
void main() {
    vec4 texel = texture(_MainTex, spot.xy);
    // Where four pictures of an atlas meet, filtering leaves only a quarter of the alpha.
    if (texel.a < 0.2) discard;
    // The map's squares are too large to bend, so a ripple is painted: a lit outer slope and a shaded inner one.
    if (TerrainDistortionStrength.x + TerrainDistortionStrength.y > 0.0) {
        float slope = ripple(spot.zw).y;
        texel.rgb = mix(texel.rgb, slope > 0.0 ? vec3(1.0, 0.97, 0.82) : texel.rgb * vec3(0.55, 0.47, 0.72), min(abs(slope) * 2.0, 0.8));
    }
    fragment = opaque(texel.rgb, 0.0);
}
#endif
