out vec4 pixel;
uniform sampler2D picture;

// Finds which way an edge runs from the greens of the eight pixels around, and blurs along it but never across it: the pixel
// becomes the mean of two bilinear reads, one either side of it along the edge. The rows and columns are weighed 1, 2, 1, as
// filtering at the pixel's four corners would weigh them. A software driver pays several plain reads for each filtered one, so
// both reads are weighed here out of the nine pixels already read. Where an edge near a row or a column reaches past them, the
// share beyond the next pixel is taken from the one after that in the same row or column, which differs from filtering only by
// the lesser part of the reach: by a twelfth of the difference between the two pixels across the edge at most.
void main() {
    ivec2 size = textureSize(picture, 0), at = ivec2(gl_FragCoord.xy), top = size - 1;
    ivec2 low = max(at - 1, ivec2(0)), high = min(at + 1, top);
    vec3 lowLeft = texelFetch(picture, low, 0).rgb, lowMiddle = texelFetch(picture, ivec2(at.x, low.y), 0).rgb;
    vec3 lowRight = texelFetch(picture, ivec2(high.x, low.y), 0).rgb, left = texelFetch(picture, ivec2(low.x, at.y), 0).rgb;
    vec3 middle = texelFetch(picture, at, 0).rgb, right = texelFetch(picture, ivec2(high.x, at.y), 0).rgb;
    vec3 highLeft = texelFetch(picture, ivec2(low.x, high.y), 0).rgb, highMiddle = texelFetch(picture, ivec2(at.x, high.y), 0).rgb;
    vec3 highRight = texelFetch(picture, high, 0).rgb;
    float below = lowLeft.g + 2.0 * lowMiddle.g + lowRight.g, above = highLeft.g + 2.0 * highMiddle.g + highRight.g;
    float leftward = lowLeft.g + 2.0 * left.g + highLeft.g, rightward = lowRight.g + 2.0 * right.g + highRight.g;
    vec2 along = 0.25 * vec2(below - above, rightward - leftward);
    along /= max(min(abs(along.x), abs(along.y)) * 2.5, 0.7 * max(abs(along.x), abs(along.y))) + 0.03;

    // The lesser part is at most 0.4 pixels, the greater one 1.43.
    bool isRow = abs(along.x) >= abs(along.y);
    float beyond = max(max(abs(along.x), abs(along.y)) - 1.0, 0.0);
    ivec2 farther = isRow ? ivec2(2, 0) : ivec2(0, 2);
    vec3 far = texelFetch(picture, min(at + farther, top), 0).rgb + texelFetch(picture, max(at - farther, ivec2(0)), 0).rgb;
    along = clamp(along, -1.0, 1.0);

    // The two reads, added: the middle, and each pair of pixels opposite each other, weighed by how far along them they reach.
    vec2 reach = abs(along), still = 1.0 - reach;
    vec3 across = left + right, upright = lowMiddle + highMiddle;
    vec3 corners = along.x * along.y >= 0.0 ? lowLeft + highRight : lowRight + highLeft;
    vec3 blurred = still.x * still.y * middle
        + 0.5 * (reach.x * still.y * across + reach.y * still.x * upright + reach.x * reach.y * corners);

    // The window is opaque whatever the world's picture holds in its alpha.
    pixel = vec4(blurred + 0.5 * beyond * (far - (isRow ? across : upright)), 1.0);
}
