in vec2 point;
out vec4 pixel;
uniform sampler2D picture;

// Finds which way an edge runs from the pixel's four corners, and blurs along it but never across it.
void main() {
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    float a = textureLod(picture, point + vec2(-0.5, -0.5) * texel, 0.0).g;
    float b = textureLod(picture, point + vec2(0.5, -0.5) * texel, 0.0).g;
    float c = textureLod(picture, point + vec2(-0.5, 0.5) * texel, 0.0).g;
    float d = textureLod(picture, point + vec2(0.5, 0.5) * texel, 0.0).g;
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along /= max(min(abs(along.x), abs(along.y)) * 2.5, 0.7 * max(abs(along.x), abs(along.y))) + 0.03;
    along *= texel;
    pixel = 0.5 * (textureLod(picture, point + along, 0.0) + textureLod(picture, point - along, 0.0));
}
