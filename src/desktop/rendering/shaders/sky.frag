in vec3 heading;
out vec4 pixel;
uniform sampler2D picture; // the clouds

void main() {
    vec3 ray = normalize(heading);
    float nearSun = max(dot(ray, toSun.xyz), 0.0);
    float glow = nearSun * nearSun;
    glow *= glow;
    glow *= glow;
    vec3 colour = skyColour(ray.y);
    colour = mix(colour, vec3(1.0, 0.97, 0.9), (0.3 * glow + 0.55 * glow * glow * glow * glow) * min(abs(ray.y) * 5.0, 1.0));
    colour = mix(colour, vec3(1.0, 0.99, 0.93), smoothstep(0.9988, 0.9993, nearSun));

    float bearing = atan(ray.x, ray.z) / 6.2831853 + eye.w * 0.0003;
    vec4 cloud = textureLod(picture, vec2(bearing, clamp(1.0 - ray.y * 1.3, 0.002, 0.998)), 0.0);
    pixel = vec4(colour * (1.0 - cloud.a) + cloud.rgb, 1.0);
}
