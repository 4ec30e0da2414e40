#ifdef MASKED
PASSED vec3 vWorld;
#endif

#ifdef VERTEX
#include instance
layout(location = 0) in vec3 aPosition;
uniform mat4 uShadowProjection;

void main() {
    vec3 world = place(aPosition);
#ifdef MASKED
    vWorld = world;
#endif
    gl_Position = uShadowProjection * vec4(world, 1.0);
}
#else
#include mask

void main() {
#ifdef MASKED
    applyMasks(vWorld);
#endif
}
#endif
