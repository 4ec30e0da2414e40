#include view
uniform vec4 uFog;
uniform float uStrength;

PASSED vec3 vWorld;
noperspective PASSED float vAcross; // pixels from the middle of the line

// Half the line's width in pixels. Thinner than a pixel it would crawl, so it dims instead.
float halfWidth() {
#ifdef DETAIL
    return 0.7 * uPoint.y / uPixel.y;
#else
    return 0.55 * uPoint.y / uPixel.y;
#endif
}

#ifdef VERTEX
#include instance
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aOtherEnd;
layout(location = 2) in vec2 aCorner; // side, heading

void main() {
    vWorld = aboveFog(place(aPosition), uFog);
    vec4 here = uViewProjection * vec4(towardsEye(vWorld, 0.07), 1.0);
    vec4 there = uViewProjection * vec4(place(aOtherEnd), 1.0);
    vec2 along = normalize((there.xy / there.w - here.xy / here.w) / uPixel + 1e-6) * aCorner.y;
    vAcross = aCorner.x * (halfWidth() + 0.5);
    gl_Position = here + vec4(vec2(-along.y, along.x) * vAcross * uPixel * 2.0 * here.w, 0.0, 0.0);
}
#else
#include mask
const vec3 INK = vec3(0.34, 0.66, 0.86); // added to the face below it
const float GLOW = 0.22; // how much a line blooms, where the picture blooms
out vec4 fragment;

void main() {
    float clear = 1.0 - applyMasks(vWorld).a * 0.8;
    float seen = 1.0 - clamp((vWorld.y - uFog.x) * uFog.y, 0.0, 1.0);
    float depthFade = clamp(min(1.0 + vWorld.y * 0.9, 2.0 - vWorld.y * 1.5), 0.5, 1.0);
    float cover = clamp(halfWidth() + 0.5 - abs(vAcross), 0.0, 1.0);
    // What stands in the haze keeps more of its lines than of its faces, which give way to the sky.
    float line = min(cover * uStrength * seen * seen * depthFade * clear * (1.0 - uFog.w * 0.45) * 1.15, 1.0);
    fragment = vec4(INK * line, line * GLOW);
}
#endif
