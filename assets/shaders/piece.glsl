// A bomb or a hat, coloured by its vertices.
#include "piece-surface"

#ifdef VERTEX
void main() {
    pieceVertex(position);
}
#else
void main() {
    fragment = pieceColor(paint.rgb);
}
#endif
