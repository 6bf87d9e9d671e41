// The robot's plating: a silhouette until it is lit, red hot when it overloads, sooty once it is damaged.
#include "toon"

uniform float _ShadowMode;
uniform float _GlowIntensity = 1.0;
uniform float _DetonatedIntensity;
uniform float _DamagedValue;
uniform vec3 _BlastCenter = vec3(1.8, 2.3, -0.8);

VARYING vec3 local;

#ifdef VERTEX
void robotVertex() {
    local = position;
    toonVertex((model * vec4(position, 1.0)).xyz, mat3(model) * normal);
    float isLamp = step(0.01, paint.a);
    paint.rgb = mix(paint.rgb, paint.rgb * 0.1 + vec3(0.16, 0.09, 0.25), _ShadowMode * (1.0 - isLamp));
    vec3 ember = paint.rgb * vec3(0.4, 0.16, 0.2) + vec3(0.16, 0.08, 0.2);
    paint.rgb = mix(paint.rgb, ember, isLamp * max(1.0 - _GlowIntensity, 0.0));
    vec3 heat = mix(vec3(1.0, 0.22, 0.2), vec3(1.0, 0.85, 0.35), smoothstep(0.65, 1.0, _DetonatedIntensity));
    float glow = max(paint.a * _GlowIntensity, _DetonatedIntensity * _DetonatedIntensity * 0.6);
    paint = vec4(mix(paint.rgb, heat * (0.7 + paint.g * 0.45), min(_DetonatedIntensity * 1.3, 0.92)), min(glow, 1.0));
    light.zw *= 1.0 + _ShadowMode * 40.0;
}
#else
vec4 robotColor() {
    vec3 base = paint.rgb;
    if (_DamagedValue > 0.0) {
        // A jagged star of soot round the first blast; past half the damage, round its mirror image too.
        vec3 away = vec3(_DamagedValue > 0.5 ? abs(local.x) : local.x, local.yz) - _BlastCenter;
        float jag = abs(fract(atan(away.y, -away.x) * 2.3) - 0.5);
        float soot = 0.9 + _DamagedValue * 0.35 - length(away * vec3(1.0, 0.8, 0.5)) * (0.85 + jag * 0.6);
        base *= mix(vec3(1.0), vec3(0.62, 0.56, 0.64), (band(soot, 0.0) + band(soot, 0.42)) * 0.5 * (1.0 - max(paint.a, _DetonatedIntensity)));
    }
    return opaque(toonColor(base), paint.a);
}
#endif
