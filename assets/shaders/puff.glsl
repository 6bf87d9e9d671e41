// A particle of inked smoke: three round lobes, shaded like a solid, which a growing hole eats from one side.
#include "base"
#include "figures"

VARYING vec2 spot;
flat VARYING vec4 tint; // alpha: its glow
flat VARYING vec3 hole; // centre and radius
flat VARYING vec2 sun;
flat VARYING float heart; // its share of the whole

#ifdef VERTEX
void main() {
    spot = position.xy * 2.0;
    tint = instanceColor;
    heart = max(0.78 - instanceData.x * 0.8, 0.01);
    float eaten = smoothstep(0.5, 1.0, instanceData.x);
    hole = vec3(vec2(instanceData.y - 0.5, -0.9) * (1.0 - 0.6 * eaten), eaten * 1.0 - 0.1);
    sun = normalize((CameraUp - CameraRight * 0.7) * mat3(model)).xy * 0.2;
    // Nearer the viewer by its own radius, so that the ground does not cut it.
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = ViewProjection * vec4(world + normalize(CameraPosition - world) * length(model[0].xyz) * 0.45, 1.0);
}
#else
float cloud(vec2 p) {
    vec2 side = vec2(abs(p.x), p.y);
    return min(length(p - vec2(0.0, 0.26)) - 0.66, min(length(side - vec2(0.45, -0.1)) - 0.47, length(p + vec2(0.0, 0.44)) - 0.48));
}

void main() {
    pixel = length(fwidth(spot)) * 0.7;
    float edge = max(cloud(spot), hole.z - distance(spot, hole.xy));
    vec3 shade = tint.rgb * mix(vec3(0.76, 0.66, 0.86), vec3(1.0, 0.66, 0.62), tint.a);
    vec3 rgb = mix(shade, tint.rgb, inside(cloud(spot - sun) + 0.1));
    // A burning puff has a bright heart, which shrinks as it cools.
    rgb = mix(rgb, tint.rgb * 0.55 + vec3(0.5, 0.56, 0.36), inside(cloud((spot - sun * 0.4) / heart) * heart) * tint.a);
    fragment = translucent(mix(vec3(0.231, 0.141, 0.278), rgb, inside(edge + 0.03 + 1.0 * pixel)), inside(edge));
}
#endif
