#include screen
#ifdef FRAGMENT
uniform float _AbberationX, _AbberationY;

void main() {
    fragment = abberate(vUv, vec2(_AbberationX, _AbberationY));
}
#endif
