layout(location = 5) in mat4 iPlacement;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iEmission;

vec3 place(vec3 position) {
    return (iPlacement * vec4(position, 1.0)).xyz;
}

// Dividing by the squared scale keeps a normal true on a stretched mesh.
vec3 turn(vec3 normal) {
    mat3 m = mat3(iPlacement);
    return normalize(m * (normal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]))));
}
