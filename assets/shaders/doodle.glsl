// A face drawn with a brush: one of nine pairs of eyes and one of nine mouths, each named by its cell in a sheet of 3 x 3.
#include "piece"
#include "figures"

uniform vec2 _EyesTextureOffset;
uniform vec2 _MouthTextureOffset;

VARYING vec2 spot;
flat VARYING ivec2 eyes;
flat VARYING vec4 mouth;

const int Dot = 0, Goggle = 1, Arch = 2, Shut = 3, Squeezed = 4, Cross = 5;

#ifdef VERTEX
// Left and right. The fourth pair sleeps.
const ivec2 Eyes[9] = ivec2[](
    ivec2(Dot), ivec2(Goggle), ivec2(Arch), ivec2(Shut), ivec2(Squeezed), ivec2(Dot, Squeezed),
    ivec2(Goggle, Dot), ivec2(Arch, Goggle), ivec2(Cross, Goggle));

// Half width, bend, ripple, and depth when open. The eighth snores.
const vec4 Mouths[9] = vec4[](
    vec4(0.3, 0.5, 0.0, 0.3), vec4(0.36, 1.3, 0.0, 0.0), vec4(0.3, 0.3, 0.05, 0.0), vec4(0.2, 0.0, 0.0, 0.0),
    vec4(0.42, 0.6, 0.0, 0.22), vec4(0.4, 0.0, -0.05, 0.0), vec4(0.18, 0.0, 0.0, 0.3), vec4(0.08, -3.0, 0.0, 0.13),
    vec4(0.16, 3.0, 0.0, 0.0));

int cell(vec2 offset) {
    return int(dot(round(offset * 3.0), vec2(1.0, 3.0)));
}

void main() {
    eyes = _HitValue > 0.2 ? ivec2(Squeezed) : Eyes[cell(_EyesTextureOffset)];
    mouth = Mouths[cell(_MouthTextureOffset)];
    spot = (position.xy - vec2(0.0, 0.03)) * 3.9;
    vec3 world = absorbed((model * vec4(position, 1.0)).xyz);
    gl_Position = layered(ViewProjection * vec4(world + normalize(CameraPosition - world) * 0.05, 1.0));
}
#else
const vec3 Ink = vec3(0.231, 0.141, 0.278), Paper = vec3(1.0, 0.99, 0.95);
const float Brush = 0.065;

float line(int eye, vec2 p) {
    if (eye == Squeezed) return segment(vec2(p.x, abs(p.y)), vec2(-0.14, 0.0), vec2(0.16, 0.15));
    if (eye == Cross) return segment(abs(p), vec2(0.0), vec2(0.14));
    float x = clamp(p.x, -0.18, 0.18);
    return length(vec2(p.x - x, (p.y - (eye == Arch ? -4.5 : 3.0) * (x * x - 0.016)) * 0.8));
}

void main() {
    pixel = length(fwidth(spot)) * 0.65;
    vec4 picture = vec4(0.0);
    int eye = spot.x < 0.0 ? eyes.x : eyes.y;
    vec2 p = vec2(abs(spot.x) - 0.46, spot.y - 0.2);
    if (eye > Goggle) {
        lay(picture, Ink, inside(line(eye, p) - Brush));
    } else {
        float ball = oval(p, eye == Dot ? vec2(0.16, 0.24) : vec2(0.33, 0.36));
        lay(picture, Ink, inside(ball));
        lay(picture, Paper, inside(eye == Dot ? length(p - vec2(0.0, 0.09)) - 0.07 : max(ball + 0.08, 0.13 - length(p + 0.04))));
    }

    float x = clamp(spot.x, -mouth.x, mouth.x);
    p = vec2(spot.x, spot.y + 0.32 - mouth.y * x * x - mouth.z * cos(x * 20.0));
    float gap = mouth.w > 0.0 ? max(oval(p, mouth.xw), p.y) : length(vec2(p.x - x, p.y));
    lay(picture, Ink, inside(gap - Brush));
    lay(picture, Paper, inside(gap + 0.02));
    dissolve();
    fragment = picture * (1.0 - _AbsorbIntensity);
}
#endif
