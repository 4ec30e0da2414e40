#include screen
#ifdef FRAGMENT
uniform vec2 uReach;

vec4 tap(float x, float y) {
    vec4 color = source(vUv + vec2(x, y) * uReach);
#ifdef EXTRACT
    return color * color * color.a;
#else
    return color;
#endif
}

void main() {
    fragment = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0;
}
#endif
