in vec3 heading;
out vec4 pixel;
uniform sampler2D weather;

void main() {
    vec3 ray = normalize(heading);
    float nearSun = max(dot(ray, toSun.xyz), 0.0);
    float glow = nearSun * nearSun;
    glow *= glow;
    glow *= glow;
    vec3 colour = skyColour(ray.y);
    colour = mix(colour, vec3(1.0, 0.93, 0.76), (0.35 * glow + 0.45 * glow * glow * glow * glow) * min(abs(ray.y) * 5.0, 1.0));
    colour = mix(colour, vec3(1.0, 0.99, 0.93), smoothstep(0.9988, 0.9993, nearSun));

    vec2 cloud = textureLod(weather, ray.xz / (abs(ray.y) + 0.22) * 0.17 + eye.w * 0.0012, 0.0).xy;
    float cover = smoothstep(0.3, 0.42, cloud.x) * smoothstep(0.02, 0.2, ray.y);
    vec3 cloudColour = mix(vec3(0.84, 0.85, 0.94), vec3(1.0, 0.97, 0.92), smoothstep(0.3, 0.6, cloud.y));
    pixel = vec4(mix(colour, cloudColour, 0.92 * cover), 1.0);
}
