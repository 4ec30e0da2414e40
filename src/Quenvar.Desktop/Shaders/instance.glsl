layout(location = 5) in mat4 iPlacement;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iEmission;

vec3 place(vec3 position) {
    return (iPlacement * vec4(position, 1.0)).xyz;
}

// Nothing can be seen below the fog's end, so a pier stops there and costs no pixels.
vec3 aboveFog(vec3 world, vec4 fog) {
    return vec3(world.x, fog.y < 0.0 ? max(world.y, fog.x + 1.0 / fog.y) : world.y, world.z);
}

// Dividing by the squared scale keeps a normal true on a stretched mesh.
vec3 turn(vec3 normal) {
    mat3 m = mat3(iPlacement);
    return normalize(m * (normal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]))));
}
