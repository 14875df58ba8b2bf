out vec4 pixel;
uniform sampler2D picture;

// Finds which way an edge runs from the greens of the eight pixels around, and blurs along it but never across it: the pixel
// becomes the mean of two bilinear reads, one either side of it along the edge. The rows and columns are weighed 1, 2, 1, as
// filtering at the pixel's four corners would weigh them. A software driver pays several plain reads for each filtered one, so
// both reads are weighed here out of the nine pixels already read, and where an edge near a row or a column reaches past them,
// the share beyond the next pixel is taken from the one after it along the edge.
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
    vec3 near = isRow ? left + right : lowMiddle + highMiddle;
    along = clamp(along, -1.0, 1.0);

    // Each read weighs the columns x - 1, x and x + 1 by these, and the rows likewise; the one behind weighs them the other way round.
    vec2 ahead = max(along, 0.0), behind = max(-along, 0.0), still = 1.0 - abs(along);
    vec3 columns = vec3(behind.x, still.x, ahead.x), rows = vec3(behind.y, still.y, ahead.y);
    vec3 lowWeights = 0.5 * (columns * rows.x + columns.zyx * rows.z), highWeights = 0.5 * (columns * rows.z + columns.zyx * rows.x);
    vec3 midWeights = 0.5 * (columns + columns.zyx) * rows.y;
    vec3 blurred = lowWeights.x * lowLeft + lowWeights.y * lowMiddle + lowWeights.z * lowRight
        + midWeights.x * left + midWeights.y * middle + midWeights.z * right
        + highWeights.x * highLeft + highWeights.y * highMiddle + highWeights.z * highRight;
    pixel = vec4(blurred + 0.5 * beyond * (far - near), 1.0);
}
