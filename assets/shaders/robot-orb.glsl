// A part of the robot with a screen of large pixels, which is wherever its vertices have no alpha.
#include "robot"

uniform sampler2D _Flipbook;
uniform vec2 _FlipbookSize = vec2(2.0);
uniform vec2 _ScreenScale = vec2(1.0); // frames to a unit of the model
uniform vec2 _ScreenOffset;
uniform vec2 _ScreenFrameOffset;
uniform vec4 _ScreenColorMask;

flat VARYING float isPlating;

#ifdef VERTEX
void main() {
    robotVertex();
    isPlating = color.a;
}
#else
void main() {
    if (isPlating > 0.5) {
        fragment = robotColor();
        return;
    }
    vec2 sheet = vec2(textureSize(_Flipbook, 0)), frame = local.xy * _ScreenScale + _ScreenOffset + 0.5;
    vec2 pixel = (clamp(frame, 0.001, 0.999) / _FlipbookSize + _ScreenFrameOffset) * sheet, inPixel = abs(fract(pixel) - 0.5);
    float gap = smoothstep(0.36, 0.5, max(inPixel.x, inPixel.y));
    float lit = dot(texelFetch(_Flipbook, ivec2(pixel), 0).rgb, _ScreenColorMask.rgb) * min(_GlowIntensity, 1.0) * (1.0 - gap * 0.4);
    vec3 glass = mix(vec3(0.16, 0.27, 0.37), vec3(0.12, 0.2, 0.3), smoothstep(0.2, 0.3, inPixel.y)) * (1.0 - _ShadowMode * 0.6);
    // The mask's fourth value is how angry the picture is.
    vec3 phosphor = mix(vec3(0.37, 0.95, 0.86), vec3(1.0, 0.45, 0.33), _ScreenColorMask.a);
    vec3 screen = mix(glass + vec3(0.7, 0.05, 0.0) * _DetonatedIntensity, phosphor + _DetonatedIntensity * 0.7, lit);
    fragment = opaque(screen, lit * 0.45 * _GlowIntensity);
}
#endif
