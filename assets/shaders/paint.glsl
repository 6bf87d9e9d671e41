// Wet paint of one colour, with lighter streaks that run down it.
#include "piece-surface"
#include "clock"

uniform vec4 _BombColor = vec4(1.0, 0.435, 0.71, 1.0);
uniform vec2 _InitialOffset; // x: how far its streaks have run

VARYING float streak;

#ifdef VERTEX
void main() {
    pieceVertex(position);
    paint = affected(vec4(_BombColor.rgb, 0.0));
    float phase = gameTime() * 1.5 + _InitialOffset.x * 6.2832;
    streak = position.y + 0.05 * sin(position.x * 19.0 + phase) + 0.03 * sin(phase);
}
#else
void main() {
    fragment = pieceColor(mix(paint.rgb, vec3(1.0, 0.98, 0.94), 0.4 * band(streak, 0.25)));
}
#endif
