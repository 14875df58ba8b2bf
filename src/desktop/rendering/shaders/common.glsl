// Colours stay in sRGB throughout: the lights are tuned for that, and it spares two conversions for every pixel.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;       // w: seconds
    vec4 toSun;     // w: the width of a shadow texel in metres
    vec4 sunlight;
    vec4 skylight;
    vec4 bounce;
    vec4 zenith;
    vec4 haze;      // w: 1 / the distance at which things are half faded
    vec4 viewRight; // the three span the view at depth 1
    vec4 viewUp;
    vec4 viewForward;
    vec4 shadowLayout; // xy: the size of a texel of the shadow map; z: where the coarse square starts
    vec4 coarseScale;  // these two take a point of the fine square to the coarse one
    vec4 coarseShift;
    vec4 fineWrap;     // xy: where the fine square's first texel is kept, in texels; z: its size; w: the width of its hem
};

vec3 skyColour(float height) {
    float low = 1.0 - clamp(height, 0.0, 1.0);
    float band = low * low;
    band *= band;
    band *= band;
    return mix(mix(zenith.rgb, vec3(0.60, 0.82, 0.96), low * low), haze.rgb, band);
}
