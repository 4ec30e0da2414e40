#include view
PASSED vec2 vCorner;
flat PASSED vec4 vColor;
flat PASSED int vSprite;

#ifdef VERTEX
layout(location = 0) in vec4 iSphere;
layout(location = 1) in vec4 iColor;
layout(location = 2) in float iLift;
layout(location = 3) in int iSprite;

void main() {
    vCorner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vColor = iColor;
    vSprite = iSprite;
    vec3 world = towardsEye(iSphere.xyz, iLift) + (uRight * vCorner.x + uUp * vCorner.y) * iSphere.w;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
const int GLOW = 0, DOT = 1, SPARK = 2, RING = 3;
out vec4 fragment;

void main() {
    float inside = max(1.0 - length(vCorner), 0.0);
    vec2 root = sqrt(abs(vCorner));
    float shape = vSprite == GLOW ? inside * inside
        : vSprite == DOT ? min(inside * 4.0, 1.0)
        : vSprite == SPARK ? clamp((1.0 - root.x - root.y) * 5.0, 0.0, 1.0) + inside * inside * 0.4
        : vSprite == RING ? max(1.0 - abs(inside - 0.12) / 0.12, 0.0)
        : smoothstep(0.0, 0.8, inside);
    fragment = vColor * shape;
}
#endif
