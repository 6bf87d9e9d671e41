// The surface of a bomb or a hat. A shader with a look of its own calls pieceVertex and ends with pieceColor.
#include "toon"
#include "piece"

#ifdef VERTEX
void pieceVertex(vec3 local) {
    toonVertex(absorbed((model * vec4(local, 1.0)).xyz), mat3(model) * normal);
    gl_Position = layered(gl_Position);
    if (_Damage > 0.0) {
        float smudge = 0.8 + 0.25 * sin(local.x * 17.0 + local.y * 9.0) * sin(local.y * 13.0 + local.z * 15.0);
        paint.rgb = mix(paint.rgb, vec3(0.33, 0.27, 0.37), min(_Damage * smudge, 1.0));
        light.zw *= 1.0 + 3.0 * _Damage;
    }
    paint = affected(paint);
}
#else
vec4 pieceColor(vec3 base) {
    vec3 shaded = toonColor(base);
    dissolve();
    return opaque(shaded, paint.a);
}
#endif
