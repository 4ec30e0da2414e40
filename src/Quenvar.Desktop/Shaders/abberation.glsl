#include screen
#ifdef FRAGMENT
uniform float _AbberationX, _AbberationY;

void main() {
    fragment = split(vUv, vec2(_AbberationX, _AbberationY) * (0.02 + 0.06 * length(vUv - 0.5)));
}
#endif
