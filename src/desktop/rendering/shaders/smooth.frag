in vec2 point;
out vec4 pixel;
uniform sampler2D picture;

float greenAt(int x, int y) {
    return texelFetch(picture, ivec2(x, y), 0).g;
}

// Finds which way an edge runs from the greens of the eight pixels around, and blurs along it but never across it. The rows and
// columns are weighed 1, 2, 1, as filtering at the pixel's four corners would weigh them, but reading pixels one by one costs a
// software driver far less than filtering them.
void main() {
    ivec2 size = textureSize(picture, 0), at = ivec2(gl_FragCoord.xy);
    ivec2 low = max(at - 1, ivec2(0)), high = min(at + 1, size - 1);
    float lowLeft = greenAt(low.x, low.y), lowRight = greenAt(high.x, low.y);
    float highLeft = greenAt(low.x, high.y), highRight = greenAt(high.x, high.y);
    float below = lowLeft + 2.0 * greenAt(at.x, low.y) + lowRight, above = highLeft + 2.0 * greenAt(at.x, high.y) + highRight;
    float left = lowLeft + 2.0 * greenAt(low.x, at.y) + highLeft, right = lowRight + 2.0 * greenAt(high.x, at.y) + highRight;
    vec2 along = 0.25 * vec2(below - above, right - left);
    along /= max(min(abs(along.x), abs(along.y)) * 2.5, 0.7 * max(abs(along.x), abs(along.y))) + 0.03;
    along /= vec2(size);
    pixel = 0.5 * (textureLod(picture, point + along, 0.0) + textureLod(picture, point - along, 0.0));
}
