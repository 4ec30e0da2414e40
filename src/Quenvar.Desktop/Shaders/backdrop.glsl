#include screen
#ifdef FRAGMENT
uniform sampler2D uSky;
uniform float uStars, uGrid;

const float GRID_HEIGHT = -11.0;

void main() {
    vec4 sky = textureLod(uSky, vUv, 0.0);
    vec3 color = sky.rgb;
#ifdef STARS
    vec2 field = vUv / uPoint / 46.0, cell = floor(field);
    float chance = hash(cell);
    float away = length(fract(field) - 0.1 - 0.8 * fract(chance * vec2(37.0, 91.0))) * 46.0;
    float twinkle = 0.55 + 0.9 * abs(fract(uTime * 0.15 + chance * 53.0) - 0.5);
    color += max(1.0 - away / (0.6 + chance * 1.3), 0.0) * twinkle * uStars * smoothstep(0.3, 0.95, vUv.y) * (1.0 - sky.a);
#endif
#ifdef GRID
    vec3 ray = rayThrough(vUv);
    vec2 squares = (uEye.xz + ray.xz * (GRID_HEIGHT - uEye.y) / min(ray.y, -0.02)) * 0.5;
    vec2 lines = max(1.0 - abs(fract(squares) - 0.5) / fwidth(squares), 0.0);
    color += vec3(0.3, 0.55, 1.0) * (max(lines.x, lines.y) * uGrid * smoothstep(0.1, 0.6, -ray.y) * (1.0 - 0.7 * vUv.y));
#endif
    fragment = vec4(color, 0.0);
}
#endif
