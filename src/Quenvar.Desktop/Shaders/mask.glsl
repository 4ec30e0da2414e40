#ifdef MASKED
uniform vec4 uMaskSphere[2]; // centre, radius
uniform vec4 uMaskBorder[2]; // rim width, feather, pattern scale, side shown
uniform vec4 uMaskRim[2];

// Positive where the mask shows the surface. Both worlds see the same ripple, so they meet without a gap.
float maskDepth(int mask, vec3 world) {
    vec3 wave = abs(fract((world + world.zxy * 0.6) * uMaskBorder[mask].z * 0.16) - 0.5) * 2.0;
    wave = wave * wave * (3.0 - 2.0 * wave) - 0.5;
    float ripple = (wave.x + wave.y + wave.z) * 0.13 * min(uMaskBorder[mask].z, 1.0) * min(uMaskRim[mask].a, 1.0);
    float side = uMaskBorder[mask].w;
    return side == 0.0 ? 1e4 : (distance(world, uMaskSphere[mask].xyz) - uMaskSphere[mask].w + ripple) * side;
}

vec3 maskRim(int mask, float depth) {
    float beyond = max(abs(depth) - uMaskBorder[mask].x, 0.0);
    float afterglow = max(1.0 - beyond / (uMaskBorder[mask].y + 1e-4), 0.0);
    return uMaskRim[mask].rgb * (max(1.0 - beyond * 25.0, 0.0) * 0.75 + afterglow * afterglow * afterglow * 0.25);
}
#endif

// Drops what the masks hide. Gives the light of their rims, and in alpha how deep in the mist the point lies.
vec4 applyMasks(vec3 world) {
#ifdef MASKED
    float first = maskDepth(0, world), second = maskDepth(1, world);
#ifdef MISTED
    if (first < 0.0) discard;
#else
    if (min(first, second) < 0.0) discard;
#endif
    return vec4(maskRim(0, first) + maskRim(1, second), clamp(-second * 1.5, 0.0, 1.0));
#else
    return vec4(0.0);
#endif
}
