#include screen
#ifdef FRAGMENT
uniform float _Magnitude, _Offset, uSide;
uniform vec4 _Color;

// The offset wraps at 20, so every streak's speed is a whole number of laps in that time.
void main() {
    float edge = smoothstep(0.15, 0.5, (vUv.x - 0.5) * uSide);
    float row = hash(vec2(floor(vUv.y * 140.0), 3.0));
    float run = fract(vUv.x * uSide * 1.3 + _Offset * floor(2.0 + row * 4.0) / 20.0 + row * 17.0);
    float streak = run * run * row * row * edge;
    fragment = source(vUv - vec2(streak * _Magnitude * uPoint.x * uSide * 0.6, 0.0));
    fragment.rgb += _Color.rgb * _Color.a * (streak * 0.4 + edge * edge * 0.1);
}
#endif
