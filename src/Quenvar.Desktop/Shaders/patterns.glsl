// Courses of stone on upright faces, as a factor of the colour.
float bricks(vec3 world, vec3 normal) {
    float course = world.y * 3.4;
    float along = (abs(normal.x) > abs(normal.z) ? world.z : world.x) * 2.0 + floor(course) * 0.5 + 0.25;
    vec2 cell = vec2(along, course);
    vec2 blur = vec2(fwidth(world.x) + fwidth(world.z), fwidth(world.y)) * vec2(2.0, 3.4);
    vec2 joint = 1.0 - smoothstep(vec2(0.0), blur + 0.03, 0.5 - abs(fract(cell) - 0.5));
    float stone = 1.0 + (hash(floor(cell)) - 0.5) * 0.13 - max(joint.x, joint.y) * 0.13;
    return mix(stone, 1.0, clamp(abs(normal.y) * 3.0, 0.0, 1.0));
}

// Glints that drift over level water and run down a fall, as light to add.
float water(vec3 world, vec3 normal) {
    vec2 p = abs(normal.y) > 0.5 ? world.xz * 3.0 + uTime * 0.3 : vec2((world.x + world.z) * 11.0, world.y * 0.9 + uTime * 2.2);
    return smoothstep(0.5, 0.75, smoothNoise(p) * 0.6 + smoothNoise(p * 2.1 - uTime * 0.5) * 0.4) * 0.28;
}
