#include screen
#ifdef FRAGMENT
uniform vec4 uBottom, uMiddle, uTop, uClouds, uSunglow;

const float CLOUD_HEIGHT = -22.0;

float billows(vec2 p) {
    return smoothNoise(p) * 0.55 + smoothNoise(p * 2.1 + 7.0) * 0.3 + smoothNoise(p * 4.3 + 3.0) * 0.15;
}

void main() {
    float height = vUv.y + (vUv.x - 0.5) * 0.08;
    vec3 color = mix(mix(uBottom.rgb, uMiddle.rgb, smoothstep(-0.1, 0.55, height)), uTop.rgb, smoothstep(0.35, 1.1, height));

    vec2 fromSun = (vUv - vec2(0.02, 0.12)) * vec2(1.25, 1.0);
    color = mix(color, uSunglow.rgb, uSunglow.a * exp(-dot(fromSun, fromSun) * 4.0));

    vec3 ray = normalize(rayThrough(vUv));
    vec2 p = (uEye.xz + ray.xz * (CLOUD_HEIGHT - uEye.y) / min(ray.y, -0.02)) * 0.11 + uTime * vec2(0.012, 0.005);
    float body = billows(p), relief = body - billows(p + vec2(-0.12, 0.16));
    float cloud = smoothstep(0.44, 0.72, body) * smoothstep(0.03, 0.3, -ray.y) * (1.0 - 0.65 * vUv.y);
    fragment = vec4(mix(color, mix(color, uClouds.rgb, clamp(0.6 + relief * 4.0, 0.0, 1.0)), cloud * uClouds.a), cloud);
}
#endif
