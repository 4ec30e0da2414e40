#include view
PASSED vec3 vWorld;

#ifdef VERTEX
#include instance
layout(location = 0) in vec3 aPosition;
layout(location = 4) in vec3 aHullNormal;
uniform float uWidth;

// Set back from the camera, the hull shows around the whole figure and not between its parts.
void main() {
    vWorld = place(aPosition);
    vec4 clip = uViewProjection * vec4(towardsEye(vWorld, -0.15), 1.0);
    vec3 normal = turn(aHullNormal + 1e-5);
    vec2 outward = normalize(vec2(dot(normal, uRight), dot(normal, uUp)) + 1e-5);
    gl_Position = clip + vec4(outward * uWidth * 2.8 * uPoint * clip.w, 0.0, 0.0);
}
#else
#include mask
uniform vec4 uColor;
out vec4 fragment;

// An outline keeps its hue however bright it is asked to be: a target's red stays red, and what lies above 1 only
// makes it bloom, where the picture blooms at all.
void main() {
    applyMasks(vWorld);
    float peak = max(max(uColor.r, uColor.g), max(uColor.b, 1.0));
    fragment = vec4(uColor.rgb / peak, min((peak - 1.0) * 0.7, 1.0));
}
#endif
