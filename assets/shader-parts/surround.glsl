// What lies around a board. A shader paints from `ground` and shore(), and ends with surround().
#include "shore"

uniform vec4 _FarColor;
uniform vec4 _NearColor;
uniform vec4 _AccentColor;
uniform vec4 SkyboxColor;
uniform vec4 BombShadowColor;

#ifndef VERTEX
// The distance from land, up to 3.5, of which red, green and blue each hold a third; and from its shadow, up to 0.8.
vec2 shore() {
    vec4 map = texture(_Shore, onShore);
    return vec2(map.r + map.g + map.b, map.a) * (4.0 / 3.0) - 0.5;
}

// From 0 to 1, and unlike that of any cell nearby.
float luck(vec2 cell) {
    vec2 mixed = fract(cell * vec2(0.7549, 0.5698) + 0.31);
    return fract((mixed.x + 3.7) * (mixed.y + 5.3) * 17.0);
}

// One spot in each cell of a grid, a fifth of a cell from its middle at most: the way from that spot, and its luck.
vec3 scattered(vec2 grid) {
    float chance = luck(floor(grid));
    return vec3(fract(grid) - 0.3 - fract(chance * vec2(13.0, 31.0)) * 0.4, chance);
}

// The colour in the land's shadow, by a share.
vec3 shaded(vec3 rgb, float shadow) {
    return mix(rgb, BombShadowColor.rgb, shadow * 0.22);
}

// The sky colours the distance, and the top of the view most.
vec4 surround(vec3 rgb) {
    float high = gl_FragCoord.y / ViewSize.y;
    return opaque(mix(rgb, SkyboxColor.rgb, min(haze + high * high * high * 0.3, 1.0)), 0.0);
}
#endif
