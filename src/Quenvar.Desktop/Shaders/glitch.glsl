#include screen
#ifdef FRAGMENT
uniform float _Sheer, _Magnitude;

// The sheer is a new random number for every jolt, so it also picks the bands.
void main() {
    float seed = floor(_Sheer * 997.0);
    float band = floor(vUv.y * 9.0 + hash(vec2(floor(vUv.y * 31.0), seed)) * 2.0);
    float tear = hash(vec2(band, seed)) * 2.0 - 1.0;
    float shift = (tear * tear * tear * 0.3 + _Sheer * (vUv.y - 0.5) * 0.15) * _Magnitude * uPoint.x;
    fragment = split(vUv + vec2(shift, 0.0), vec2(shift * 0.2 + _Magnitude * uPoint.x * 0.012, 0.0));
}
#endif
