// The shell of a beam: a strip along its object's Z axis that turns its face to the viewer.
#include "base"
#include "clock"
#include "figures"

uniform float _NoiseScale; // how much of it has been eaten away, from 0 to 1
uniform float _EdgeDissolveEnd; // where it has thinned to nothing, in thirds of its length
uniform vec4 _NoiseTilling; // the waves across and along it

VARYING vec4 spot; // across from -1 to 1, along in waves, along in cells, and the cells still to go
VARYING float strength;

#ifdef VERTEX
void main() {
    const float WavesPerTile = 20.0;
    vec3 onAxis = (model * vec4(0.0, 0.0, position.z, 1.0)).xyz;
    vec3 side = normalize(cross(model[2].xyz, CameraPosition - onAxis)) * length(model[0].xyz);
    float cells = length(model[2].xyz);
    spot = vec4(position.x * 2.0, position.z * _NoiseTilling.y * WavesPerTile, position.z * cells, (1.0 - position.z) * cells);
    strength = 1.0 - position.z * 3.0 / _EdgeDissolveEnd;
    gl_Position = ViewProjection * vec4(onAxis + side * position.x, 1.0);
}
#endif
