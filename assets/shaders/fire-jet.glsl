// A jet of flame in three inked bands, whose tongues race outward and come apart as it dies.
#include "beam"

#ifndef VERTEX
void main() {
    pixel = length(fwidth(spot.xx)) + 0.01;
    // The tongues lean back, as the rim is slower than the heart.
    float run = spot.y - gameTime() * 9.0 + (abs(spot.x) * 0.6 + step(0.0, spot.x) * 0.25) * _NoiseTilling.x;
    float lick = fract(run), tongue = min(lick * 6.0, 1.03 - lick * lick * 1.03);
    float girth = min(min(sqrt(spot.z + 0.1), sqrt(spot.w * 3.0)), min(strength * 2.0, 1.0));
    float edge = abs(spot.x) - (0.52 + 0.46 * tongue) * girth + _NoiseScale;
    vec4 picture = vec4(0.0);
    lay(picture, vec3(0.231, 0.141, 0.278), inside(edge));
    lay(picture, vec3(1.0, 0.36, 0.22), inside(edge + 0.07));
    lay(picture, vec3(1.0, 0.74, 0.22), inside(edge + 0.24 + 0.08 * tongue));
    lay(picture, vec3(1.0, 0.97, 0.78), inside(edge + 0.44 + 0.22 * tongue));
    fragment = picture;
}
#endif
