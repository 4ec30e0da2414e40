#include screen
#ifdef FRAGMENT
void main() {
    fragment = texelFetch(uSource, ivec2(gl_FragCoord.x, float(textureSize(uSource, 0).y) - gl_FragCoord.y), 0);
}
#endif
