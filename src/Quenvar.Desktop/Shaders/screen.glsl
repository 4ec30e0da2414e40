#include view
PASSED vec2 vUv;

#ifdef VERTEX
void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
}
#else
uniform sampler2D uSource;
out vec4 fragment;

vec4 source(vec2 uv) {
    return textureLod(uSource, uv, 0.0);
}

// A pixel of the source read as it is, unfiltered: in software, far quicker than a filtered read.
vec4 texel(ivec2 at) {
    return texelFetch(uSource, clamp(at, ivec2(0), textureSize(uSource, 0) - 1), 0);
}

// Red and blue drawn apart by an offset. COARSE reads them from the nearest pixel, unfiltered.
vec4 split(vec2 uv, vec2 offset) {
#ifdef COARSE
    vec2 size = vec2(textureSize(uSource, 0));
    vec4 middle = source(uv);
    return vec4(texel(ivec2((uv + offset) * size)).r, middle.g, texel(ivec2((uv - offset) * size)).b, middle.a);
#else
    vec4 middle = source(uv);
    return vec4(source(uv + offset).r, middle.g, source(uv - offset).b, middle.a);
#endif
}

// The split grows towards the picture's edges.
vec4 abberate(vec2 uv, vec2 strength) {
    return split(uv, strength * (0.02 + 0.06 * length(uv - 0.5)));
}
#endif
