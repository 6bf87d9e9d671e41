// The robot's body, coloured by its vertices.
#include "robot"

#ifdef VERTEX
void main() {
    robotVertex();
}
#else
void main() {
    fragment = robotColor();
}
#endif
