// The light round a lantern: a flat figure that faces the viewer. A vertex's gloss says how it moves: 1 wheels, 2 flickers,
// 3 swells and fades, 4 bobs, 5 is left out at a distance.
#include "base"
#include "clock"

VARYING vec4 tint;

#ifdef VERTEX
void main() {
    vec3 center = model[3].xyz, point = position;
    float time = gameTime() + center.x, wave = fract(gameTime() * 0.75);
    tint = color;
    if (finish.x == 1.0) point.xy = mat2(cos(time * 0.5), -sin(time * 0.5), sin(time * 0.5), cos(time * 0.5)) * point.xy;
    if (finish.x == 2.0) point.xy += vec2(sin(time * 7.0), sin(time * 11.0) * 0.7) * max(point.y - 0.55, 0.0) * 0.16;
    if (finish.x == 3.0) {
        point.xy *= 0.75 + 0.65 * sqrt(wave);
        tint.a *= 1.0 - wave * wave;
    }
    if (finish.x == 4.0) point.y += sin(time * 6.0) * 0.07;
    if (finish.x == 5.0 && distance(CameraPosition, center) > 110.0) point = vec3(0.0);
    // From afar it grows, so that lit isles still twinkle.
    point *= (length(model[0].xyz) + length(model[1].xyz)) * 0.5 * clamp(distance(CameraPosition, center) / 90.0, 1.0, 1.6);
    gl_Position = ViewProjection * vec4(center + mat3(CameraRight, CameraUp, normalize(center - CameraPosition)) * point, 1.0);
}
#else
void main() {
    fragment = translucent(tint.rgb, tint.a);
}
#endif
