#include screen
#ifdef FRAGMENT
uniform sampler2D _GlobalDistortionTex;
uniform float _Magnitude;

void main() {
    fragment = source(vUv + textureLod(_GlobalDistortionTex, vUv, 0.0).xy * _Magnitude);
}
#endif
