uniform mat4 uViewProjection;
uniform vec3 uEye, uRight, uUp, uForward;
uniform vec2 uSpread; // half the view's width and height, one unit away
uniform vec2 uLensShift;
uniform vec2 uClip;   // near, far
uniform vec2 uPixel;  // one pixel, as a share of the picture
uniform vec2 uPoint;  // one pixel of a picture with 720 lines
uniform float uTime;

const vec3 LUMA = vec3(0.3, 0.59, 0.11);

vec3 towardsEye(vec3 world, float distance) {
    return world + normalize(uEye - world) * distance;
}

vec3 rayThrough(vec2 uv) {
    vec2 across = ((uv + uLensShift) * 2.0 - 1.0) * uSpread;
    return uForward + uRight * across.x + uUp * across.y;
}

float hash(vec2 p) {
    vec3 q = fract(p.xyx * vec3(0.1131, 0.1379, 0.0973));
    q += dot(q, q.yzx + 27.71);
    return fract((q.x + q.y) * q.z);
}

float smoothNoise(vec2 p) {
    vec2 cell = floor(p), f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}

// Brings a colour into range, bleaching it a little, and puts what it had above 1 into alpha for the bloom.
vec4 expose(vec3 color, float glow) {
    float peak = max(max(color.r, color.g), max(color.b, 1.0));
    float excess = 1.0 - 1.0 / peak;
    return vec4(mix(color / peak, min(color, 1.0), 0.6) + excess * excess * 0.3, min(glow + max(excess * 1.6 - 0.3, 0.0), 1.0));
}
