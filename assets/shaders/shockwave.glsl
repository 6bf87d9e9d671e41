// A spiky star at the mouth or the end of a beam. It faces the viewer, and is eaten from its middle.
#include "base"
#include "clock"
#include "figures"

uniform float _StepCutoff; // the radius of the hole; at 1 nothing is left

VARYING vec2 spot;
flat VARYING vec3 tint;

#ifdef VERTEX
void main() {
    spot = position.xy * 2.0;
    tint = instanceColor.rgb;
    vec3 flatOn = (CameraRight * position.x + CameraUp * position.y) * length(model[0].xyz);
    gl_Position = ViewProjection * vec4(model[3].xyz + flatOn + normalize(CameraPosition - model[3].xyz) * 0.5, 1.0);
}
#else
void main() {
    pixel = length(fwidth(spot));
    float radius = length(spot), spike = abs(fract(atan(spot.y, spot.x) * 1.273 + floor(gameTime() * 18.0) * 0.37) - 0.5);
    float star = radius - 0.55 - 1.7 * spike * spike, edge = max(star, _StepCutoff * 1.15 - 0.15 - radius);
    vec4 picture = vec4(0.0);
    lay(picture, vec3(0.231, 0.141, 0.278), inside(edge));
    lay(picture, mix(tint, vec3(1.0, 0.98, 0.9), inside(radius * 0.6 + star * 0.4 - 0.12)), inside(edge + 0.07));
    fragment = picture;
}
#endif
