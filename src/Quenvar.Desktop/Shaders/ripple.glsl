#include view
PASSED vec2 vOutward;
PASSED float vRadius;
PASSED float vStrength;

#ifdef VERTEX
#include instance
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec4 aColor;

void main() {
    vec3 world = place(aPosition), outward = world - place(vec3(0.0));
    vOutward = vec2(dot(outward, uRight), dot(outward, uUp));
    vRadius = length(outward);
    vStrength = aColor.a * iColor.a;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
uniform float _Magnitude;
out vec4 fragment;

void main() {
    fragment = vec4(normalize(vOutward + 1e-5) * sin(vRadius * 9.0 - uTime * 7.0) * vStrength * _Magnitude * uPoint, 0.0, 0.0);
}
#endif
