layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
// The colour's four bytes, then gloss, glow and untinted: one fetch for the two, as the driver fetches each for every vertex.
layout(location = 3) in uvec2 surface;
layout(location = 5) in vec4 placeX;
layout(location = 6) in vec4 placeY;
layout(location = 7) in vec4 placeZ;
layout(location = 8) in uvec2 paint; // the tint's four bytes, then the flash's
#ifdef SKINNED
layout(location = 10) in vec4 boneIndices;
layout(location = 11) in vec4 boneWeights;
uniform vec4 bones[3 * MOST_BONES];
uniform vec4 dye[3];
#endif

uniform vec4 uvPlace;
uniform float rim;

#ifndef DEPTH
centroid out vec4 shaded;
#endif
#ifdef LIT
centroid out vec3 sunlit;
out vec3 shadowPoint;
#endif
#ifdef WATER
out vec3 fromEye;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main() {
    vec4 colour = vec4((surface.xxxx >> uvec4(0u, 8u, 16u, 24u)) & 255u) / 255.0;
    vec3 finish = vec3((surface.yyy >> uvec3(0u, 8u, 16u)) & 255u) / 255.0;
    vec4 tint = vec4((paint.xxxx >> uvec4(0u, 8u, 16u, 24u)) & 255u) / 255.0;
    vec4 flash = vec4((paint.yyyy >> uvec4(0u, 8u, 16u, 24u)) & 255u) / 255.0;
#ifdef SKINNED
    vec4 x = vec4(0.0), y = vec4(0.0), z = vec4(0.0);
    for (int i = 0; i < 4; i++) {
        int bone = 3 * int(boneIndices[i]);
        x += bones[bone] * boneWeights[i];
        y += bones[bone + 1] * boneWeights[i];
        z += bones[bone + 2] * boneWeights[i];
    }
#else
    vec4 x = placeX, y = placeY, z = placeZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
    gl_Position = worldToClip * vec4(world, 1.0);

#ifdef TEXTURED
    texturePoint = uv * uvPlace.xy + uvPlace.zw;
#endif
#ifndef DEPTH
    vec4 albedo = colour * vec4(mix(tint.rgb, vec3(1.0), finish.z), tint.a);
#ifdef SKINNED
    float lightness = dot(colour.rgb, vec3(0.3, 0.59, 0.11));
    vec4 dyed = mix(mix(dye[0], dye[1], smoothstep(0.25, 0.35, lightness)), dye[2], smoothstep(0.52, 0.62, lightness));
    albedo.rgb = mix(albedo.rgb, dyed.rgb * tint.rgb, dyed.a * (1.0 - finish.z));
#endif
    shaded = albedo;
#endif
#ifdef WATER
    fromEye = world - eye.xyz;
#endif
#ifdef LIT
    vec3 n = normalize(vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal)));
    vec3 toEye = normalize(eye.xyz - world);
    float facingSun = dot(n, toSun.xyz);
    float facingEye = dot(n, toEye);
    float grazing = 1.0 - abs(facingEye);

    // The side term tells two walls in shade apart, and those that face away from the sun catch its light off the street.
    vec3 ambient = mix(bounce.rgb, skylight.rgb, 0.5 + 0.5 * n.y) * (1.0 + 0.05 * n.x + 0.08 * max(-facingSun, 0.0));
    // The eye's ray mirrored in the surface is 2 (n . toEye) n - toEye; only its height and how near it runs to the sun count.
    float mirroredUp = 2.0 * facingEye * n.y - toEye.y;
    vec3 surroundings = skyColour(0.1 + abs(mirroredUp)) * (1.0 + 0.6 * min(mirroredUp, 0.0));
    float mirroring = finish.x * (0.22 + 0.5 * grazing * grazing);
    float towardSun = max(2.0 * facingEye * facingSun - dot(toEye, toSun.xyz), 0.0), squared = towardSun * towardSun;
    float fourth = squared * squared, eighth = fourth * fourth;
    float glint = finish.x * (eighth * eighth * eighth); // its power of 24, by squaring, which costs less than pow

    vec3 base = mix(albedo.rgb * ambient, surroundings, mirroring) + rim * grazing * grazing * grazing * vec3(1.0, 0.9, 0.75);
    shaded.rgb = mix(mix(base, albedo.rgb, finish.y), flash.rgb, flash.a);
    float sun = clamp(facingSun, 0.0, 1.0);

    // The sun takes the place of some of the sky's blue, so that light is golden without shade having to be dark.
    vec3 gain = (sunlight.rgb - 0.55 * min(sunlight.g, 0.6) * ambient) * (sun * (2.0 - sun));
    sunlit = (albedo.rgb * gain * (1.0 - mirroring) + sunlight.rgb * glint) * (1.0 - finish.y) * (1.0 - flash.a);

    // Pushing the point out along the normal keeps a surface from shadowing itself.
    shadowPoint = (worldToShadow * vec4(world + n * (2.0 * toSun.w), 1.0)).xyz;
#endif
}
