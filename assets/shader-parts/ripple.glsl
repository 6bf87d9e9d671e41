// The two ripples that can run over the ground. They only press it down, so that it never swallows what lies on it.
#include "base"
#include "clock"

uniform vec4 TerrainDistortionCenters1;
uniform vec4 TerrainDistortionRadius;
uniform vec4 TerrainDistortionStrength;

// How deep the ground is pressed at a point, and how steeply it rises away from the ripples' centres.
vec2 ripple(vec2 at) {
    const float HalfWidth = 0.9;
    vec2 away = vec2(distance(at, TerrainDistortionCenters1.xy), distance(at, TerrainDistortionCenters1.zw));
    vec2 across = clamp((away - TerrainDistortionRadius.xy) / HalfWidth, -1.0, 1.0);
    vec2 trough = 1.0 - across * across;
    return vec2(dot(trough * trough, TerrainDistortionStrength.xy), dot(trough * across, TerrainDistortionStrength.xy) * 4.0);
}

#ifdef VERTEX
// A vertex of the scenery in the world. What its colour lacks in alpha is how far the wind moves it.
vec3 groundPoint() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec2 gust = abs(fract(gameTime() * vec2(0.23, 0.17) + world.xz * 0.11) * 2.0 - 1.0);
    world.xz += (smoothstep(0.0, 1.0, gust) - 0.5) * (1.0 - color.a) * 0.2;
    world.y -= ripple(world.xz).x;
    return world;
}
#endif
