// A solid whose glowing vertices are tinted paper. Alight, it loses its shade and burns white at the heart.
#include "toon"

uniform vec4 _TintColor = vec4(1.0);
uniform float _Blaze;
uniform float _Ribs;

VARYING float heart;
VARYING vec2 ribs; // round the lantern, and how strongly they show

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz, facing = normalize(mat3(model) * normal);
    toonVertex(world, facing);
    paint = vec4(mix(paint.rgb, _TintColor.rgb, finish.y), finish.y * _Blaze);
    ribs = vec2(uv.x * 14.0, finish.y * _Ribs);
    heart = paint.a * dot(facing, normalize(CameraPosition - world));
}
#else
void main() {
    vec3 paper = toonColor(paint.rgb);
    vec3 rim = paint.rgb * paint.rgb * 0.5 + paint.rgb * vec3(0.5, 0.38, 0.4);
    paper = mix(paper, mix(rim, paint.rgb * 0.7 + 0.34, smoothstep(0.35, 0.9, heart)), paint.a);
    float rib = clamp(abs(fract(ribs.x) - 0.5) * 8.0 - 2.6, 0.0, 1.0) * ribs.y;
    fragment = opaque(paper * (1.0 - rib * vec3(0.14, 0.3, 0.22)), 0.0);
}
#endif
