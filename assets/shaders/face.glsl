// One part of a face. Its instance's colour says which, so that all three are one draw: red for the eye on the left,
// green for the one on the right, blue for the mouth.
#include "piece"
#include "figures"

uniform vec4 _ColorR; // cheeks and tongue
uniform vec4 _ColorG; // whites and teeth
uniform vec4 _ColorB; // ink
uniform vec4 _ColorA; // lines drawn straight on the skin
uniform vec4 _LeftEyeColor; // alpha: the size of the iris
uniform vec4 _RightEyeColor;
uniform vec4 _EyesPositions; // right, then left; 1 is the middle
uniform vec4 _PupilsScale;
uniform int _Frame = 1;
uniform vec2 _Resting; // the eyes and the mouth of a face at rest

VARYING vec2 spot;
flat VARYING vec4 shape;
flat VARYING vec4 detail;
flat VARYING vec4 iris;

const float Open = 0.0, Shut = 1.0, Squeezed = 2.0, Spiral = 3.0, Mouth = 4.0;

#ifdef VERTEX
// In the order of the enum Eyes: the kind, then the lid's height and slant, or the bend of a shut eye.
const vec3 EyeShapes[9] = vec3[](
    vec3(Open, 1.0, 0.0), vec3(Open, 0.2, 0.0), vec3(Open, 0.4, 0.42), vec3(Open, 0.46, -0.4),
    vec3(Shut, 0.45, 0.0), vec3(Shut, -1.25, 0.0), vec3(Shut, 0.95, 0.0), vec3(Squeezed, 0.0, 0.0), vec3(Spiral, 0.0, 0.0));

// In the order of the enum Mouth: half width, bend, depth when open, and how round the upper lip is...
const vec4 MouthShapes[12] = vec4[](
    vec4(0.32, 1.4, 0.0, 0.0), vec4(0.33, 0.5, 0.36, 0.0), vec4(0.36, 0.3, 0.0, 0.0), vec4(0.24, 0.0, 0.0, 0.0),
    vec4(0.12, 0.0, 0.14, 1.0), vec4(0.3, 0.9, 0.0, 0.0), vec4(0.26, -1.3, 0.0, 0.0), vec4(0.44, 0.7, 0.3, 0.0),
    vec4(0.42, 0.45, 0.52, 0.0), vec4(0.38, -0.2, 0.0, 0.0), vec4(0.26, -0.5, 0.33, 1.0), vec4(0.46, -0.35, 0.17, 1.0));

// ...then its ripple, its slant and the height of its teeth.
const vec3 MouthDetails[12] = vec3[](
    vec3(0.0), vec3(0.0), vec3(0.06, 0.0, 0.0), vec3(0.0),
    vec3(0.0), vec3(0.0, 0.28, 0.0), vec3(0.0), vec3(0.0, 0.0, 0.15),
    vec3(0.0, 0.0, 0.1), vec3(-0.045, 0.0, 0.0), vec3(0.0), vec3(0.0, 0.0, 1.0));

// In the order of the enum Expression, from 1: its eyes and its mouth, where -1 is the resting one.
const ivec2 Expressions[12] = ivec2[](
    ivec2(-1, -1), ivec2(4, -1), ivec2(5, 8), ivec2(0, 8), ivec2(3, 9), ivec2(3, 10),
    ivec2(7, 11), ivec2(6, 4), ivec2(8, 9), ivec2(7, 10), ivec2(2, 7), ivec2(5, 4));
const int Wince = 7;

// Drawn a little toward the viewer, so that the face also shows on a body that is not quite a ball.
const float Lift = 0.09;

void main() {
    ivec2 pick = Expressions[(_HitValue > 0.2 ? Wince : _Frame) - 1];
    pick = ivec2(pick.x < 0 ? int(_Resting.x) : pick.x, pick.y < 0 ? int(_Resting.y) : pick.y);
    bool isMouth = instanceColor.b > 0.5, isLeft = instanceColor.r > 0.5;
    iris = isLeft ? _LeftEyeColor : _RightEyeColor;
    shape = isMouth ? vec4(Mouth, MouthDetails[pick.y]) : vec4(EyeShapes[pick.x], isLeft ? -1.0 : 1.0);
    detail = isMouth ? MouthShapes[pick.y] : isLeft ? vec4(_EyesPositions.zw, _PupilsScale.zw) : vec4(_EyesPositions.xy, _PupilsScale.xy);

    vec2 used = isMouth ? vec2(0.6) : vec2(0.86, 1.0);
    spot = (uv * 2.0 - 1.0) * used;
    vec3 world = absorbed((model * vec4(position.xy * used, 0.0, 1.0)).xyz);
    gl_Position = layered(ViewProjection * vec4(world + normalize(CameraPosition - world) * Lift, 1.0));
}
#else
void openEye(inout vec4 picture, vec2 p, vec2 outward) {
    float eye = max(oval(p, vec2(0.54, 0.66)), outward.y - shape.y - shape.z * outward.x);
    vec2 q = (p - (detail.xy - 1.0) * 0.5 + vec2(0.07 * shape.w, 0.02)) / (detail.zw * iris.a * vec2(0.76, 0.94));
    float fromCenter = length(q), scale = iris.a * 0.85;
    vec3 ball = mix(_ColorG.rgb, _ColorB.rgb, inside((fromCenter - 1.0) * scale));
    ball = mix(ball, iris.rgb, inside(max(fromCenter - 0.84, 0.8 - length(q - vec2(0.0, 0.36))) * scale));
    ball = mix(ball, vec3(1.0), inside(min(length(q - vec2(-0.34, 0.4)) - 0.36, length(q - vec2(0.42, -0.2)) - 0.14) * scale));
    lay(picture, _ColorB.rgb, inside(eye - 0.075 - 0.04 * p.y));
    lay(picture, ball, inside(eye));
}

float closedEye(vec2 p) {
    if (shape.x == Shut) {
        float x = clamp(p.x, -0.44, 0.44);
        return length(vec2(p.x - x, (p.y + 0.1 - shape.y * (x * x - 0.14)) * inversesqrt(1.0 + 3.0 * shape.y * shape.y * x * x)));
    }
    return segment(vec2(p.x, abs(p.y)), vec2(-0.36, 0.0), vec2(0.4, 0.34));
}

void dazedEye(inout vec4 picture, vec2 p) {
    float radius = length(p), coil = abs(fract(radius * 3.4 - atan(p.y, p.x) / 6.2832) - 0.5) / 3.4;
    lay(picture, _ColorB.rgb, inside(radius - 0.64));
    lay(picture, _ColorG.rgb, inside(max(radius - 0.56, 0.055 - coil)));
}

void mouth(inout vec4 picture, vec2 p) {
    float x = clamp(p.x, -detail.x, detail.x), top = detail.z * detail.w;
    p.y -= detail.y * x * x + shape.y * cos(x * 16.0) + shape.z * x + (detail.z - top) * 0.4;
    if (detail.z == 0.0) {
        lay(picture, _ColorA.rgb, inside(length(vec2(p.x - x, p.y * 0.9)) - 0.062));
        return;
    }
    float gap = max(oval(p, detail.xz), p.y - top);
    vec3 within = mix(mix(_ColorB.rgb, _ColorR.rgb, 0.22), _ColorR.rgb, inside(oval(p + vec2(0.0, detail.z), detail.xz * vec2(0.85, 0.62))));
    float teeth = shape.w < 1.0 ? top - shape.w - p.y : 0.02 - abs(abs(p.x) - 0.15);
    if (shape.w > 0.0) within = mix(within, _ColorG.rgb, inside(teeth));
    lay(picture, _ColorB.rgb, inside(gap - 0.06));
    lay(picture, within, inside(gap + 0.01));
}

void main() {
    pixel = length(fwidth(spot)) * 0.65;
    vec4 picture = vec4(0.0);
    if (shape.x == Mouth) {
        mouth(picture, spot);
    } else {
        vec2 outward = vec2(spot.x * shape.w, spot.y);
        lay(picture, _ColorR.rgb, inside(oval(outward - vec2(0.44, -0.78), vec2(0.36, 0.19))) * _ColorR.a);
        if (shape.x == Open) openEye(picture, spot, outward);
        else if (shape.x == Spiral) dazedEye(picture, outward);
        else lay(picture, _ColorA.rgb, inside(closedEye(outward) - 0.095));
    }
    dissolve();
    fragment = vec4(picture.rgb * (1.0 - 0.15 * _DisabledEffect), picture.a) * (1.0 - _AbsorbIntensity * _AbsorbIntensity);
}
#endif
