#include view
#include lighting
uniform vec4 uFog; // start, 1 / (end - start), tint, haze

PASSED vec3 vWorld;
PASSED vec4 vColor; // without DETAIL, already lit
PASSED float vGlow;
#ifdef DETAIL
PASSED vec3 vNormal;
flat PASSED vec3 vEmission;
#elif defined(LIT)
PASSED vec3 vSunlit;
#endif
#ifdef SHADOWS
PASSED vec3 vShadow;
#endif

#ifdef VERTEX
#include instance
const float NOOK_SHADE = 0.28;
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGlow;
uniform mat4 uShadowProjection;
uniform float uShadowTexel;

void main() {
    vec3 world = aboveFog(place(aPosition), uFog), normal = turn(aNormal);
    vec4 color = aColor * iColor;
    float glow = aGlow + uMaterial.x;
#ifdef DETAIL
    vNormal = normal;
    vEmission = iEmission.rgb;
#elif defined(LIT)
    vec3 shaded, sunlit;
    light(world, normal, color.rgb, glow, shaded, sunlit);
    // The nooks that occlusion darkens at higher qualities: where walls stand on the floor, and under its rim.
    float nook = (1.0 - abs(normal.y)) * (1.0 - smoothstep(0.05, 0.6, abs(world.y + 0.15)));
    shaded *= 1.0 - NOOK_SHADE * nook * (1.0 - min(glow, 1.0));
    color.rgb = shaded + iEmission.rgb;
    vSunlit = sunlit;
#else
    color.rgb = color.rgb * max(glow, 1.0) + iEmission.rgb;
#endif
#ifdef SHADOWS
    vec3 lifted = world + normal * (uShadowTexel * 1.2 + 0.03) + uToSun * 0.03;
    vShadow = (uShadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
    vWorld = world;
    vColor = color;
    vGlow = glow;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
#include mask
#include patterns
uniform sampler2D uSky;
uniform vec4 uFogColor;
uniform float uAdditive;
out vec4 fragment;

#ifdef SHADOWS
uniform sampler2DShadow uShadowMap;
uniform vec2 uPenumbra;

float tap(float x, float y) {
    return textureLod(uShadowMap, vec3(vShadow.xy + vec2(x, y) * uPenumbra, min(vShadow.z, 1.0)), 0.0);
}

float sunshine() {
#if defined(SOFTER)
    float outer = tap(0.0, 1.0) + tap(0.87, -0.5) + tap(-0.87, -0.5);
    if (outer == 0.0 || outer == 3.0) return outer / 3.0;
    return (outer + tap(0.0, -0.8) + tap(0.7, 0.4) + tap(-0.7, 0.4) + tap(0.25, -0.1) + tap(-0.25, 0.1)) / 8.0;
#elif defined(SOFT)
    return (tap(0.55, 0.2) + tap(-0.2, 0.55) + tap(-0.55, -0.2) + tap(0.2, -0.55)) / 4.0;
#else
    return tap(0.0, 0.0);
#endif
}
#else
float sunshine() {
    return 1.0;
}
#endif

void main() {
    vec4 masks = applyMasks(vWorld);
    vec3 color = vColor.rgb;
#ifdef DETAIL
    vec3 normal = normalize(vNormal), shaded, sunlit;
#if defined(BRICKS)
    color *= mix(bricks(vWorld, normal), 1.0, min(vGlow, 1.0));
#elif defined(WATER)
    color += water(vWorld, normal);
#endif
    light(vWorld, normal, color, vGlow, shaded, sunlit);
    color = shaded + vEmission;
    if (sunlit.g > 0.0) color += sunlit * sunshine();
#elif defined(LIT)
    if (vSunlit.g > 0.0) color += vSunlit * sunshine();
#endif

    float fog = clamp((vWorld.y - uFog.x) * uFog.y, 0.0, 1.0);
    float sunk = fog * fog * (3.0 - 2.0 * fog);
    float seen = (1.0 - sunk) * (1.0 - uFog.w);
#ifdef BLUEPRINT
    // A blueprint draws what stands in the haze by its lines; its faces only just show against the sky.
    seen *= 1.0 - uFog.w * 0.8;
#endif
#ifdef MISTED
    float drift = smoothNoise(vWorld.xz * 0.9 + vWorld.y * 0.5 + uTime * 0.25);
    color = mix(color, vec3(0.74, 0.72, 0.9) * (0.62 + 0.4 * dot(color, LUMA) + 0.16 * drift), masks.a * 0.92);
    seen *= 1.0 - masks.a * (0.62 - 0.3 * drift);
#endif
    vec4 exposed = expose(color + masks.rgb, clamp(vGlow - 0.7, 0.0, 0.7) * (1.0 - masks.a));

#ifdef TRANSLUCENT
    float opacity = clamp(vColor.a, 0.0, 1.0) * seen;
    fragment = vec4(exposed.rgb, mix(1.0, exposed.a, uAdditive)) * opacity;
#else
    fragment = vec4(mix(exposed.rgb, uFogColor.rgb, fog * uFog.z), exposed.a);
    if (seen < 1.0) fragment = mix(vec4(textureLod(uSky, gl_FragCoord.xy * uPixel, 0.0).rgb, 0.0), fragment, seen);
#endif
}
#endif
