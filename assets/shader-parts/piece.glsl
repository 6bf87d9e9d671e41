// What can happen to a bomb or a hat, alike for its surface, its ink line and its face.
#include "base"

uniform float _DetonatedColorFlashing;
uniform float _HitValue;
uniform float _DisabledEffect;
uniform float _Dissolve;
uniform vec4 _AbsorbCenter;
uniform float _AbsorbIntensity;
uniform float _ZTestMode = 1.0;

uniform vec4 BombsDetonatedColor = vec4(1.0, 0.3, 0.27, 1.0);
uniform vec4 BombsHitColor = vec4(1.0, 0.97, 0.88, 1.0);

// A spent firework's soot.
uniform float _Damage;

// A hat lights up while it is handled, and darkens under others.
uniform float _Appearance;
uniform float _ShadeValue;

#ifdef VERTEX
// How far a point has been drawn in. Near points go first, so the shape stretches toward the centre.
float pullOn(vec3 world) {
    if (_AbsorbIntensity <= 0.0) return 0.0;
    float away = distance(world, _AbsorbCenter.xyz);
    return pow(_AbsorbIntensity, 0.4 + 3.0 * away / (away + 1.5));
}

vec3 absorbed(vec3 world) {
    return mix(world, _AbsorbCenter.xyz, pullOn(world));
}

// A dragged piece is squeezed against the near plane: over everything else, and still sorted against itself.
vec4 layered(vec4 clip) {
    clip.z = mix((clip.z + clip.w) * 0.25 - clip.w, clip.z, _ZTestMode);
    return _Dissolve < 1.0 ? clip : vec4(2.0, 2.0, 2.0, 1.0);
}

vec3 dulled(vec3 rgb) {
    return mix(rgb, vec3(0.2, 0.21, 0.36) + dot(rgb, vec3(0.2, 0.34, 0.1)), _DisabledEffect * 0.7) * (1.0 - _ShadeValue);
}

// Takes and gives a colour with its glow.
vec4 affected(vec4 paint) {
    vec3 rgb = dulled(paint.rgb) + _Appearance * 0.12;
    vec3 heat = mix(BombsDetonatedColor.rgb, vec3(1.0, 0.93, 0.6), smoothstep(0.6, 1.0, _DetonatedColorFlashing));
    rgb = mix(rgb, heat, min(_DetonatedColorFlashing * 1.5, 0.92));
    rgb = mix(rgb, BombsHitColor.rgb, _HitValue * 0.75);
    rgb = mix(rgb, vec3(0.36, 0.2, 0.6), _AbsorbIntensity * 0.6);
    return vec4(rgb, max(paint.a * (1.0 - _DisabledEffect), _DetonatedColorFlashing * _DetonatedColorFlashing * 0.6));
}
#else
// Eats the piece away in a printer's dots.
void dissolve() {
    if (_Dissolve > 0.0) {
        vec2 grid = mat2(1.0, 1.0, -1.0, 1.0) * gl_FragCoord.xy * 70.0 / ViewSize.y;
        if (length(fract(grid) - 0.5) < _Dissolve * 0.71) discard;
    }
}
#endif
