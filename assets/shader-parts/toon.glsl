// The look of every solid thing: two bands of light with a violet shade, a rim of evening sky, and a round highlight.
// A shader moves its vertex as it likes, calls toonVertex, and colours its fragment with toonColor.
#include "base"

VARYING vec4 paint; // colour, glow
VARYING vec4 light; // sun, rim, and the offset from the highlight's centre

#ifdef VERTEX
void toonVertex(vec3 world, vec3 worldNormal) {
    // The sun keeps to the viewer's upper left, so faces are lit from wherever they are seen.
    vec3 sun = normalize(vec3(0.0, 0.2, 0.0) + CameraUp * 0.45 - CameraRight * 0.5 + cross(CameraUp, CameraRight) * 0.6);
    vec3 n = normalize(worldNormal);
    vec3 toViewer = normalize(CameraPosition - world);
    vec3 fromHighlight = n - normalize(sun + toViewer * 0.8);

    paint = vec4(color.rgb * instanceColor.rgb, finish.y);
    light = vec4(
        dot(n, sun),
        dot(n, normalize(CameraRight * 0.8 - CameraUp * 0.25 - toViewer * 0.55)),
        vec2(dot(fromHighlight, CameraRight), dot(fromHighlight, CameraUp) * 1.25) / max(finish.x * 0.2, 1e-3) + step(finish.x, 0.0) * 1e4);
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
const vec3 ShadeTint = vec3(0.70, 0.62, 0.83);
const vec3 ShadeLift = vec3(0.05, 0.02, 0.08);
const vec3 RimLight = vec3(0.15, 0.09, 0.09);

// 0 below the edge and 1 above it, with a one-pixel ramp between.
float band(float value, float edge) {
    return clamp((value - edge) / max(fwidth(value), 1e-4) + 0.5, 0.0, 1.0);
}

vec3 toonColor(vec3 base) {
    vec3 shade = base * ShadeTint + ShadeLift + RimLight * band(light.y, 0.52);
    vec3 lit = base * (0.85 + 0.2 * light.x);
    vec3 shaded = mix(shade, lit, max(band(light.x, 0.3), paint.a));
    return mix(shaded, vec3(1.0, 0.98, 0.94), 0.8 * (1.0 - band(dot(light.zw, light.zw), 1.0)));
}
#endif
