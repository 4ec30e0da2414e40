#include view
PASSED vec3 vWorld;
PASSED float vGrazing;

#ifdef VERTEX
#include instance
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

// Drawn a little nearer than it is, so that feet which dip into the floor do not light up.
void main() {
    vWorld = place(aPosition);
    vGrazing = 1.0 - abs(dot(turn(aNormal), normalize(uEye - vWorld)));
    gl_Position = uViewProjection * vec4(towardsEye(vWorld, 0.15), 1.0);
}
#else
#include mask
uniform vec4 uColor;
out vec4 fragment;

// Fine slanting lines fill what is hidden and its rim is drawn brighter, so that a figure behind a wall reads as one
// on floors of any colour, its own included. Nothing shows through the floor of the stage, where figures sink out of sight.
void main() {
    applyMasks(vWorld);
    vec2 at = gl_FragCoord.xy * uPixel.y / uPoint.y;
    float lines = smoothstep(0.25, 0.6, abs(fract((at.x + at.y) / 4.0) - 0.5) * 2.0);
    float rim = vGrazing * vGrazing;
    float strength = (0.35 + 0.45 * lines + 0.9 * rim) * clamp(vWorld.y * 4.0 + 2.0, 0.0, 1.0);
    fragment = min(vec4(uColor.rgb * sqrt(uColor.a), uColor.a) * strength, 1.0);
}
#endif
