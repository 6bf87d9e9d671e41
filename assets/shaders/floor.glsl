// The top of the board: each cell a soft pad with a lit and a shaded edge, every other one a little darker.
#include "ripple"

uniform vec4 _SeamColor;
uniform vec4 _Checker;
uniform vec2 _Pad; // the seam's width and the corners' radius
uniform vec4 _Boards; // how many, how dark their joints and their stripes are, and 1 if they are woven

VARYING vec4 paint; // colour, glow
VARYING vec3 place; // on the grid of cells, and the light there

#ifdef VERTEX
void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec2 wave = ripple(world.xz);
    float dapple = sin(world.x * 0.6 + gameTime() * 0.25) * sin(world.z * 0.8 + world.x * 0.3);
    paint = vec4(color.rgb, finish.y);
    place = vec3(world.xz + 0.5, 1.02 + dapple * 0.02 + wave.y * 0.6);
    // What is painted on the floor sinks a little less, or it would dip under the floor's flat faces.
    world.y -= wave.x * (world.y > 0.0005 ? 0.75 : 1.0);
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
void main() {
    vec2 cell = floor(place.xy), at = place.xy - cell - 0.5;
    vec2 corner = max(abs(at) - (0.5 - _Pad.x * 0.5 - _Pad.y), 0.0);
    float depth = _Pad.y - length(corner), pixel = fwidth(place.x) * 0.6 + fwidth(place.y) * 0.5;

    float isOdd = fract((cell.x + cell.y) * 0.5) * 2.0;
    float across = (mix(at.y, at.x, isOdd * _Boards.w) + 0.5) * _Boards.x;
    float joint = clamp((0.011 - (0.5 - abs(fract(across) - 0.5)) / _Boards.x) / pixel + 0.5, 0.0, 1.0);
    vec3 pad = paint.rgb * mix(vec3(1.0), _Checker.rgb, isOdd) * (1.0 - joint * _Boards.y - step(0.5, fract(across * 0.5)) * _Boards.z);
    float bevel = clamp((0.04 - depth) / pixel + 0.5, 0.0, 1.0);
    pad *= 1.0 + (at.y - at.x * 0.5) * (0.03 + bevel * 0.1);
    fragment = opaque(mix(_SeamColor.rgb, pad, clamp(depth / pixel + 0.5, 0.0, 1.0)) * place.z, paint.a);
}
#endif
