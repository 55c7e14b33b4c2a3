// Sampling for pictures that are drawn once and kept: smooth when shrunk, and exact at their own size.

const vec4 NO_LIMITS = vec4(-1e6, -1e6, 1e6, 1e6);

// How much of a texture one pixel covers.
vec2 footprintOf(vec2 uv) { return sqrt(dFdx(uv) * dFdx(uv) + dFdy(uv) * dFdy(uv)); }

// The average over a footprint. No tap goes beyond the limits, which are a bottom left and a top right corner.
vec4 sampleArea(sampler2D picture, vec2 uv, vec2 footprint, vec4 limits)
{
    vec2 stride = max(footprint - 1.0 / vec2(textureSize(picture, 0)), 0.0) / 3.0;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 9; i++)
    {
        vec2 at = clamp(uv + stride * vec2(i % 3 - 1, i / 3 - 1), limits.xy, limits.zw);
        sum += textureGrad(picture, at, vec2(stride.x, 0.0), vec2(0.0, stride.y));
    }
    return sum / 9.0;
}
