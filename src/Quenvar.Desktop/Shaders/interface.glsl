#include screen
#ifdef FRAGMENT
void main() {
    fragment = source(vec2(vUv.x, 1.0 - vUv.y));
}
#endif
