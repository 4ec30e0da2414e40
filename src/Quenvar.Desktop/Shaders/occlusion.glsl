#include screen
#ifdef FRAGMENT
uniform sampler2D uDepth;
uniform vec2 uOcclusion; // intensity, radius

const int PAIRS = 6;

// One over the distance, which is linear across any flat surface.
float nearness(vec2 uv) {
    return mix(1.0 / uClip.x, 1.0 / uClip.y, textureLod(uDepth, uv, 0.0).r);
}

// A point lies in a hollow when the two points on either side of it are, on average, nearer than it is.
void main() {
    vec2 centre = (floor(vUv / uPixel) + 0.5) * uPixel;
    float here = nearness(centre), depth = 1.0 / here;
    vec2 reach = uOcclusion.y * here / uSpread * 0.5;
    vec2 tile = mod(floor(gl_FragCoord.xy), 2.0);
    float phase = (tile.x * 2.0 + abs(tile.x - tile.y)) / 4.0;

    float hollow = 0.0;
    for (int i = 0; i < PAIRS; i++) {
        float angle = float(i) * 2.4 + phase * 3.14, share = (float(i) + 0.5 + phase) / float(PAIRS);
        vec2 offset = floor(vec2(cos(angle), sin(angle)) * reach * share / uPixel + 0.5) * uPixel;
        float rise = (depth - 2.0 / (nearness(centre + offset) + nearness(centre - offset))) / uOcclusion.y;
        hollow += clamp(rise / share * 1.8 - 0.12, 0.0, 1.0) * clamp(1.6 - rise * 2.6, 0.0, 1.0);
    }

    // Deep down there is only haze, which has no corners.
    float clear = clamp((uEye.y + rayThrough(vUv).y * depth) * 0.5 + 1.3, 0.0, 1.0);
    fragment = vec4(1.0 - hollow / float(PAIRS) * uOcclusion.x * clear);
}
#endif
