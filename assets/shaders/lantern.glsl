// A solid whose glowing vertices are tinted paper. Alight, it loses its shade and burns white at the heart.
#include "toon"

uniform vec4 _TintColor = vec4(1.0);
uniform float _Blaze;

VARYING float heart;

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz, facing = normalize(mat3(model) * normal);
    toonVertex(world, facing);
    paint = vec4(mix(paint.rgb, _TintColor.rgb, finish.y), finish.y * _Blaze);
    heart = paint.a * dot(facing, normalize(CameraPosition - world));
}
#else
void main() {
    vec3 paper = toonColor(paint.rgb);
    vec3 rim = paint.rgb * paint.rgb * 0.5 + paint.rgb * vec3(0.5, 0.38, 0.4);
    fragment = opaque(mix(paper, mix(rim, paint.rgb * 0.7 + 0.34, smoothstep(0.35, 0.9, heart)), paint.a), 0.0);
}
#endif
