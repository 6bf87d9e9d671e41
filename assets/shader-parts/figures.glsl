// Flat figures as distances (negative inside), and the brush that lays them over each other with smooth edges.

#ifndef VERTEX
// The size of a pixel in the figures' units; set before the first stroke.
float pixel;

float oval(vec2 p, vec2 radii) {
    return (length(p / radii) - 1.0) * min(radii.x, radii.y);
}

float segment(vec2 p, vec2 from, vec2 to) {
    p -= from;
    to -= from;
    return length(p - to * clamp(dot(p, to) / dot(to, to), 0.0, 1.0));
}

float inside(float figure) {
    return clamp(0.5 - figure / pixel, 0.0, 1.0);
}

void lay(inout vec4 picture, vec3 rgb, float cover) {
    picture = mix(picture, vec4(rgb, 1.0), cover);
}
#endif
