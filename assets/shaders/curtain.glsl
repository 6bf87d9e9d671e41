// Two drapes that meet in the middle of a rectangle. Lengths are in heights of it; the texture is the cloth's embroidery.
#include "canvas"

// How far the top and the bottom have been drawn: 0 in the wings, 1 shut.
uniform float _Rail = 1.0;
uniform float _Hem = 1.0;

#ifdef FRAGMENT
const vec3 Ink = vec3(0.231, 0.141, 0.278), Gold = vec3(1.0, 0.784, 0.271), Berry = vec3(0.722, 0.286, 0.439);
const vec3 Shade = vec3(0.7, 0.64, 0.86), GoldShade = vec3(1.1, 0.86, 0.9);
const float Wings = 0.06, FoldWidth = 0.21, Braid = 0.05, Line = 0.005, Border = 0.11;

float pixel;

float below(float value, float limit) {
    return clamp((limit - value) / pixel + 0.5, 0.0, 1.0);
}

// A band of gold between two ink lines, with a running stitch along its middle.
vec3 braided(vec3 cloth, float across, float along) {
    float fromMiddle = abs(across - Braid / 2.0);
    vec3 band = mix(Gold, Berry, below(fromMiddle, 0.003) * below(abs(mod(along, 0.04) - 0.02), 0.012));
    return mix(cloth, mix(Ink, band, below(fromMiddle, Braid / 2.0 - Line)), below(fromMiddle, Braid / 2.0));
}

void main() {
    pixel = abs(dFdy(spot.y));
    float halfWidth = 0.5 * pixel / abs(dFdx(spot.x));
    float drop = 1.0 - spot.y;
    float drawn = mix(_Rail, _Hem, drop * drop);
    float inside = abs(spot.x - 0.5) * 2.0 * halfWidth - (1.0 - drawn) * (halfWidth + Wings) + Line / 2.0;
    if (inside < -0.025) discard;

    // The cloth gathers as it is drawn aside, and its folds flare toward the floor.
    float across = inside * (1.0 + 0.9 * (1.0 - drawn));
    float phase = (across + 0.012 * sin(across * 9.0 + drop * 3.5)) * 6.283 / FoldWidth;
    float fold = cos(phase), hang = spot.y + 0.012 * fold * (0.3 + drop);

    vec3 cloth = texture(_Texture, vec2(across - 0.011 * sin(phase), hang + 0.04) * 1.7).rgb;
    cloth = mix(cloth, vec3(0.4, 0.286, 0.463), below(hang, Border - Braid));
    cloth = braided(braided(cloth, hang - Border + Braid, across), inside, hang);
    cloth *= mix(vec3(1.0), mix(Shade, GoldShade, cloth.g * cloth.g), below(fold * 0.03, -0.012 + 0.012 * spot.y));
    cloth *= 1.0 - 0.14 * below(fold * 0.03, -0.031 + 0.006 * spot.y);
    cloth += 0.06 * below(-fold * 0.03, -0.024 - 0.008 * spot.y);
    fragment = mix(translucent(Ink, 0.35), vec4(cloth, 1.0), below(-inside, 0.0));
}
#endif
