// Lightning on a line: an inked zigzag that jumps to a new shape many times a second.
#include "piece"
#include "clock"
#include "figures"

uniform float _Kinks = 4.0; // to a cell

VARYING vec3 spot; // across from -1 to 1, along in kinks, and along from 0 to 1
flat VARYING vec3 tint;

#ifdef VERTEX
void main() {
    spot = vec3(uv.y * 2.0 - 1.0, uv.x * ceil(instanceData.x * _Kinks), uv.x);
    tint = affected(vec4(color.rgb, 0.0)).rgb;
    gl_Position = layered(ViewProjection * vec4(absorbed(position), 1.0));
}
#else
float kink(float number) {
    float chance = fract(sin(number * 12.99 + mod(floor(gameTime() * 12.0), 64.0) * 7.13) * 437.58);
    return (mod(number, 2.0) - 0.5) * (0.15 + chance);
}

void main() {
    pixel = length(fwidth(spot.xx));
    float ends = min(min(spot.z, 1.0 - spot.z) * 9.0 + 0.3, 1.0), number = floor(spot.y);
    float away = abs(spot.x - mix(kink(number), kink(number + 1.0), spot.y - number) * ends) / ends;
    vec4 picture = vec4(0.0);
    lay(picture, vec3(0.231, 0.141, 0.278), inside(away - 0.42));
    lay(picture, mix(tint, vec3(1.0, 0.99, 0.92), inside(away - 0.11)), inside(away - 0.28));
    dissolve();
    fragment = picture;
}
#endif
