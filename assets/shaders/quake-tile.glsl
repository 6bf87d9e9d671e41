// Broken ground. What is painted without alpha shows the heat inside it.
#include "piece-surface"

uniform vec4 _InsideColor;

#ifdef VERTEX
void main() {
    pieceVertex(position);
    paint = mix(_InsideColor, paint, color.a);
}
#else
void main() {
    fragment = pieceColor(paint.rgb);
}
#endif
