// The robot's plating: a silhouette until it is lit, red hot when it overloads, sooty once it is damaged.
#include "toon"

uniform float _ShadowMode;
uniform float _GlowIntensity = 1.0;
uniform float _DetonatedIntensity;
uniform float _DamagedValue;

VARYING vec3 local;

#ifdef VERTEX
void robotVertex() {
    local = position;
    toonVertex((model * vec4(position, 1.0)).xyz, mat3(model) * normal);
    float isLamp = step(0.01, paint.a);
    paint.rgb = mix(paint.rgb, paint.rgb * 0.1 + vec3(0.16, 0.09, 0.25), _ShadowMode * (1.0 - isLamp));
    paint.rgb *= mix(1.0, 0.25 + 0.75 * min(_GlowIntensity, 1.2), isLamp);
    vec3 heat = mix(vec3(1.0, 0.3, 0.27), vec3(1.0, 0.93, 0.6), smoothstep(0.6, 1.0, _DetonatedIntensity));
    paint = vec4(mix(paint.rgb, heat, _DetonatedIntensity * 0.8), min(max(paint.a * _GlowIntensity, pow(_DetonatedIntensity, 3.0) * 0.5), 1.0));
    light.zw *= 1.0 + _ShadowMode * 40.0;
}
#else
vec4 robotColor() {
    vec3 base = paint.rgb;
    if (_DamagedValue > 0.0) {
        // Soot gathers high up and to the sides, where the blasts were.
        vec3 waves = abs(fract(local * 0.8 + abs(fract(local.yzx * 1.3) - 0.5) * 0.7) - 0.5);
        float soot = _DamagedValue * (0.5 + abs(local.x) * 0.3 + local.y * 0.08) - dot(waves, vec3(0.8));
        base *= mix(vec3(1.0), vec3(0.6, 0.52, 0.62), (band(soot, 0.0) + band(soot, 0.16)) * 0.55 * (1.0 - paint.a));
    }
    return opaque(toonColor(base), paint.a);
}
#endif
