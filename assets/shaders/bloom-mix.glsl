// Adds the blurred glow to the scene, less where the scene is bright already, so that colours do not burn out.
#include "covering"

uniform sampler2D _Glow;
uniform float _Intensity;

#ifdef FRAGMENT
void main() {
    vec3 scene = texture(_Source, at).rgb;
    vec3 glow = min(texture(_Glow, at).rgb * _Intensity, 1.0);
    fragment = vec4(scene + glow * (1.0 - scene), 1.0);
}
#endif
