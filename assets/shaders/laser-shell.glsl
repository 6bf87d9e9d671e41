// Two threads that wind round a laser beam, and break into dashes as it dies.
#include "beam"

#ifndef VERTEX
void main() {
    pixel = length(fwidth(spot.xx)) + 0.02;
    float phase = (spot.y - gameTime() * 5.0) * _NoiseTilling.x * 1.9;
    float swing = abs(sin(phase)) * 0.72 * min(spot.z + 0.2, 1.0);
    float thick = (0.12 + 0.04 * cos(phase * 2.0 + 1.0) * sign(spot.x)) * min(strength * 4.0, 1.0) - _NoiseScale * 0.25;
    float thread = abs(abs(spot.x) - swing) - thick;
    fragment = translucent(mix(vec3(0.231, 0.141, 0.278), vec3(0.55, 0.98, 1.0), inside(thread + 0.05)), inside(thread));
}
#endif
