#include screen
#ifdef FRAGMENT
uniform sampler2D uBloom, uOcclusion;
uniform float uBloomIntensity;
uniform vec4 uFilter, uVignette;
uniform vec2 uGrading; // saturation, contrast
#ifdef ABBERATION
uniform vec2 uAbberation;
#endif

// The picture's pixel under this one. UNSCALED when the picture is the window's size, so that no filter is needed.
vec4 picture() {
#ifdef UNSCALED
    return texel(ivec2(gl_FragCoord.xy));
#else
    return source(vUv);
#endif
}

// Without multisampling, a pixel on an edge is blurred along that edge.
vec4 smoothed() {
#ifdef SMOOTH
    vec4 middle = picture();
    vec4 corners = vec4(
        dot(source(vUv + uPixel * vec2(-0.5, -0.5)).rgb, LUMA), dot(source(vUv + uPixel * vec2(0.5, -0.5)).rgb, LUMA),
        dot(source(vUv + uPixel * vec2(-0.5, 0.5)).rgb, LUMA), dot(source(vUv + uPixel * vec2(0.5, 0.5)).rgb, LUMA));
    vec2 along = vec2(dot(corners, vec4(1, 1, -1, -1)), dot(corners, vec4(-1, 1, -1, 1)));
    float contrast = length(along);
    along *= uPixel * 0.75 / (contrast + 1e-3);
    return mix(middle, (source(vUv + along) + source(vUv - along)) / 2.0, min(contrast * 12.0, 0.8));
#elif defined(ABBERATION)
    return abberate(vUv, uAbberation);
#else
    return picture();
#endif
}

void main() {
    vec4 scene = smoothed();
    vec3 color = scene.rgb;
#ifdef OCCLUSION
    color *= 1.0 - (1.0 - textureLod(uOcclusion, vUv, 0.0).r) * (1.0 - scene.a) * vec3(0.9, 1.0, 0.8);
#endif
#ifdef BLOOM
    color += textureLod(uBloom, vUv, 0.0).rgb * uBloomIntensity * (1.0 - 0.6 * color);
#endif
    color = mix(vec3(dot(color, LUMA)), color, uGrading.x) * uFilter.rgb;
    color = (color - 0.5) * uGrading.y + 0.5;

    vec2 off = vUv - 0.5;
    color = mix(color, uVignette.rgb + color * color * 0.45, min(smoothstep(0.08, 0.6, dot(off, off)) * uVignette.a, 1.0));

    // A little grain hides the steps in the sky's gradient.
    color += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 160.0;
    fragment = vec4(color, 1.0);
}
#endif
