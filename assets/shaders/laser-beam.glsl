// A laser on a line: a white core in an inked sheath of the line's colour, which frays far out.
#include "base"
#include "clock"
#include "figures"

uniform float _BeamWidth; // in cells, on a line one cell wide
uniform float _NoiseThreshold; // where it starts to fray, in thirds of its length

VARYING vec3 spot; // across and along in cells, and how frayed it is
flat VARYING vec3 tint;

#ifdef VERTEX
void main() {
    spot = vec3(uv.y - 0.5, uv.x * instanceData.x, uv.x * 3.0 - _NoiseThreshold);
    tint = color.rgb;
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
void main() {
    pixel = length(fwidth(spot.xx));
    float throb = 1.0 + 0.1 * sin(spot.y * 5.0 - gameTime() * 50.0) * (1.0 + 8.0 * max(spot.z, 0.0));
    float radius = _BeamWidth * 0.5 * (1.0 - 2.0 * max(spot.z, 0.0)), away = abs(spot.x);
    vec4 picture = vec4(0.0);
    lay(picture, vec3(0.231, 0.141, 0.278), inside(away - radius * 1.16 + pixel * 0.5));
    lay(picture, tint, inside(away - radius + pixel * 0.5));
    lay(picture, vec3(1.0, 0.98, 0.96), inside(away - radius * 0.5 * throb + pixel * 0.5));
    fragment = picture;
}
#endif
