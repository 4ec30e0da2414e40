#ifdef VERTEX
layout(location = 0) in vec2 aPixel; // from the top left
uniform vec2 uScreen;

void main() {
    gl_Position = vec4(aPixel.x / uScreen.x * 2.0 - 1.0, 1.0 - aPixel.y / uScreen.y * 2.0, 0.0, 1.0);
}
#else
uniform sampler2D uSource; // premultiplied, its rows from the top
out vec4 fragment;

void main() {
    fragment = texelFetch(uSource, ivec2(gl_FragCoord.x, float(textureSize(uSource, 0).y) - gl_FragCoord.y), 0);
}
#endif
