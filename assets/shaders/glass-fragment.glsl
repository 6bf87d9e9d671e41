// A shard of the captured screen that is an object of its own.
#include "shard"

uniform sampler2D _MainTexture;
uniform float _Threshold1;         // how far the cracks have run, in screen heights
uniform float _Threshold2;         // how far the shard has melted away from its edge, 0 to 1
uniform float _DistortionStrength; // how much the glass bends the picture

#ifdef VERTEX
void main() {
    const float Thickest = 0.2;
    spot = uv + normal.xy * 0.012 * _DistortionStrength;
    edge = hull.x - _Threshold2 * Thickest;
    gl_Position = ViewProjection * model * vec4(position, 1.0);
}
#else
void main() {
    vec4 seen = texture(_MainTexture, spot);
    fragment = translucent(inked(seen.rgb, Paper, cracked(_Threshold1)), seen.a * step(-0.0005, edge));
}
#endif
