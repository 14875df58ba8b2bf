#ifndef DEPTH
centroid in vec4 shaded; // or multisampling would take colours from beyond the edges of thin triangles, which then sparkle
out vec4 pixel;
uniform float additive;
#endif
#ifdef LIT
centroid in vec3 sunlit;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#ifdef WATER
in vec3 fromEye;
uniform sampler2D ripples;
#endif
#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif

void main() {
#ifdef DEPTH
#ifdef CUTOUT
    if (texture(picture, texturePoint).a < 0.5) discard;
#endif
#else
    vec4 colour = shaded;
#ifdef LIT
    vec3 offCentre = abs(shadowPoint - 0.5);
    vec3 fine = vec3((mod(shadowPoint.xy * fineWrap.z + fineWrap.xy, fineWrap.z) + fineWrap.w) * shadowLayout.xy, shadowPoint.z);
    vec3 coarse = clamp(shadowPoint * coarseScale.xyz + coarseShift.xyz, vec3(shadowLayout.z, 0.0, 0.0), vec3(1.0));
    vec3 point = max(max(offCentre.x, offCentre.y), offCentre.z) < 0.498 ? fine : coarse;
#ifdef SOFT
    vec3 spread = vec3(0.6 / vec2(textureSize(shadowMap, 0)), 0.0), across = spread * vec3(1.0, -1.0, 0.0);
    colour.rgb += sunlit * 0.25 * (textureLod(shadowMap, point + spread, 0.0) + textureLod(shadowMap, point - spread, 0.0)
        + textureLod(shadowMap, point + across, 0.0) + textureLod(shadowMap, point - across, 0.0));
#else
    colour.rgb += sunlit * textureLod(shadowMap, point, 0.0);
#endif
#endif
#ifdef WATER
    vec2 place = eye.xz + fromEye.xz;
    vec2 ripple = texture(ripples, place / 61.0 + eye.w * 0.008).xy + texture(ripples, place.yx / 17.0 - eye.w * 0.015).xy - 1.0;
    vec3 mirrored = reflect(normalize(fromEye), normalize(vec3(ripple.x, 3.5, ripple.y)));
    float grazing = 1.0 - abs(mirrored.y);
    colour.rgb = mix(colour.rgb * (1.0 + 0.12 * ripple.x), skyColour(abs(mirrored.y) + 0.12), 0.6 * grazing * grazing * grazing);
    colour.rgb += vec3(1.0, 0.9, 0.7) * smoothstep(0.985, 0.998, dot(mirrored, toSun.xyz)) * 0.6;
#endif

    float far = haze.w / gl_FragCoord.w;
    far *= far;
    far += 0.2 * far * far * far;
    float faded = far / (1.0 + far);

    // Distance turns things blue before it lets them melt into the horizon.
    vec3 air = mix(0.62 * haze.rgb + 0.38 * zenith.rgb, haze.rgb, faded * faded * faded);

    // From here on colours are premultiplied, so that one blend mode serves both transparent and additive surfaces.
    colour.rgb *= colour.a;
#ifdef TEXTURED
    colour *= texture(picture, texturePoint, -0.7); // sharper than by default, for signs seen along a street
#endif
#ifdef CUTOUT
    if (colour.a < 0.5) discard;
    colour /= colour.a;
#endif
    colour.a *= 1.0 - additive;
    pixel = vec4(mix(colour.rgb, air * colour.a, faded), colour.a);
#endif
}
