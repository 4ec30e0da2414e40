uniform vec4 uMaterial; // glow, rim, gloss, blueprint
uniform vec4 uAbove, uBelow, uSun;
uniform vec3 uToSun;
uniform int uLampCount;
uniform vec4 uLampPlace[8]; // position, 1 / range squared
uniform vec4 uLampColor[8];

const vec3 BLUEPRINT_SIDE = vec3(0.07, 0.115, 0.33);
const vec3 BLUEPRINT_FLOOR = vec3(0.135, 0.225, 0.53);
const vec3 BLUEPRINT_RAISED = vec3(0.13, 0.22, 0.34);
const vec3 BLUEPRINT_WINDOW = vec3(0.2, 0.36, 0.72); // of all that glows, only flames keep their colour

vec3 lamplight(vec3 world, vec3 normal) {
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLampCount; i++) {
        vec3 toLamp = uLampPlace[i].xyz - world;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * uLampPlace[i].w, 0.0);
        light += uLampColor[i].rgb * (reach * reach * reach * max(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 0.75 + 0.25, 0.0));
    }
    return light;
}

// `shaded` is the colour in shadow, and `sunlit` what the sun adds to it.
void light(vec3 world, vec3 normal, vec3 albedo, float glow, out vec3 shaded, out vec3 sunlit) {
    float facing = dot(normal, uToSun);
    float sun = clamp(facing * 1.25, 0.0, 1.0);

    // A little light from the camera's right keeps apart the sides that the sun does not reach.
    vec3 ambient = mix(uBelow.rgb, uAbove.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.1 * dot(normal, uRight) + 0.08 * facing);
#if defined(BLUEPRINT) && !defined(SHEEN)
    shaded = albedo * ambient;
#else
    shaded = albedo * (ambient + lamplight(world, normal));
#endif
    sunlit = albedo * uSun.rgb * sun;

#ifdef SHEEN
    vec3 toEye = normalize(uEye - world);
    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    shaded += (albedo * 0.5 + 0.5) * (grazing * grazing * grazing * uMaterial.y);
    sunlit += (uSun.rgb + 0.3) * (pow(max(dot(normal, normalize(toEye + uToSun)), 0.0), 36.0) * uMaterial.z * sun);
#endif

#ifdef BLUEPRINT
    vec3 ink = mix(BLUEPRINT_SIDE, BLUEPRINT_FLOOR, max(normal.y, 0.0)) * (0.9 + 0.2 * dot(albedo, LUMA));
    // Walls stand out; what towers over them is only decoration, and recedes.
    ink += BLUEPRINT_RAISED * clamp(min(world.y * 2.4, 2.5 - world.y * 2.6), 0.15 * step(0.3, world.y), 1.0);
    albedo = mix(albedo, mix(BLUEPRINT_WINDOW, albedo, clamp(glow * 4.0 - 4.6, 0.0, 1.0)), uMaterial.w);
    shaded = mix(shaded, ink * 0.84, uMaterial.w);
    sunlit = mix(sunlit, ink * 0.26 * sun, uMaterial.w);
#endif

    shaded = mix(shaded, albedo * max(glow, 1.0), min(glow, 1.0));
    sunlit *= 1.0 - min(glow, 1.0);
}
