// A ball of night sky: dark in the middle, with a bright horizon and stars that drift across it.
#include "piece-surface"
#include "clock"

VARYING vec3 sky; // a place among the stars, and how squarely the surface is seen

#ifdef VERTEX
void main() {
    pieceVertex(position);
    paint = affected(vec4(0.145, 0.086, 0.31, 0.0));
    vec3 n = normalize(mat3(model) * normal), toViewer = normalize(CameraPosition - model[3].xyz);
    sky = vec3(vec2(dot(n, CameraRight), dot(n, CameraUp)) * 2.6 + gameTime() * vec2(0.2, 0.08), dot(n, toViewer));
}
#else
void main() {
    vec2 star = abs(fract(sky.xy + vec2(floor(sky.y) * 0.37, 0.0)) - 0.5);
    vec3 rgb = paint.rgb + vec3(0.14, 0.08, 0.3) * (1.0 - band(sky.z, 0.72));
    rgb += vec3(0.5, 0.6, 0.6) * (1.0 - band(star.x + star.y, 0.09));
    rgb += vec3(0.5, 0.2, 0.3) * (1.0 - band(sky.z, 0.46));
    dissolve();
    fragment = opaque(rgb, paint.a);
}
#endif
