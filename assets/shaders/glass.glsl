// The captured screen as a pane that cracks and flies apart. A vertex's normal holds its shard's centre and a random number.
#include "shard"

uniform sampler2D _BackImage;
uniform float _Crack;  // how far the cracks have run, in screen heights
uniform float _Gap;    // how far the shards have been jolted out of true
uniform float _Flight; // the shards' clock
uniform float _Shine;  // where a band of light lies across the pane
uniform float _Stain;
uniform vec4 _StainColor;
uniform vec4 _BevelColor;

uniform float _Lag;     // how much later the last shard leaves than the first
uniform float _Outward; // speed away from the centre
uniform float _Fall;    // pull downward
uniform float _Sweep;   // pull to the left, from that side on
uniform float _Swirl;   // suction into the centre
uniform float _Tumble;

VARYING vec2 light; // the facet's brightness, and the place in its band of light

#ifdef VERTEX
vec3 turned(vec3 point, vec3 axis, float angle) {
    return mix(axis * dot(axis, point), point, cos(angle)) + cross(axis, point) * sin(angle);
}

void main() {
    // The pane is stretched to the screen's shape; the shards turn in screen heights, so that they stay rigid.
    const float Side = 8.0;
    float height = length(model[1].xyz) * Side;
    vec2 toHeights = vec2(length(model[0].xyz) / height, 1.0 / Side);
    vec2 centre = normal.xy * toHeights;
    float chance = normal.z, other = fract(chance * 17.3) - 0.5;

    float order = _Sweep > 0.0 ? normal.x / Side + 0.5 : length(normal.xy) / Side * 1.6;
    float time = max(_Flight - _Lag * (order * 0.75 + chance * 0.25), 0.0);
    float sucked = min(_Swirl * time * time, 1.0);
    float angle = _Gap * other * 0.1 + time * _Tumble * (0.5 + chance) * sign(other);
    vec3 axis = normalize(vec3(cos(chance * 40.0), sin(chance * 40.0), 0.7));

    vec3 corner = turned(vec3(position.xy * toHeights - centre, 0.0), axis, angle) * (1.0 - 0.025 * _Gap) * (1.0 - sucked);
    centre += normalize(centre) * _Outward * time * (0.8 + 0.5 * chance) - vec2(_Sweep, _Fall) * time * time;
    vec3 place = corner + turned(vec3(centre, 0.0), vec3(0.0, 0.0, 1.0), sucked * 3.0) * (1.0 - sucked);

    spot = uv + vec2(other, chance - 0.5) * 0.012 * _Gap;
    edge = hull.x;
    light = vec2(other * 0.16 * min(_Gap, 1.0) + 0.22 * sin(angle * 2.0), place.x + place.y * 0.6 + other * 0.5 - _Shine + sin(angle) * 0.4);
    if (_Shine == 0.0) light.y = 1.0;
    gl_Position = ViewProjection * model * vec4(place.xy / toHeights, place.z * height, 1.0);
}
#else
void main() {
    float crack = cracked(_Crack);
    vec3 seen = texture(_BackImage, spot).rgb;
    vec3 face = mix(seen, _StainColor.rgb * (0.55 + seen.g), gl_FrontFacing ? _Stain : 0.8);
    float band = step(abs(light.y), 0.06) + step(abs(light.y - 0.11), 0.015);
    face = mix(face, light.x > 0.0 ? Paper : _StainColor.rgb, abs(light.x) * 1.3 * crack);
    face = mix(face, Paper, band * 0.6 * crack);
    fragment = vec4(inked(face, _BevelColor.rgb, crack), 1.0);
}
#endif
