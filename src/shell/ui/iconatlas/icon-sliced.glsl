@shader Hidden/RenderTextureAtlas/DrawSlicedRect
@blend Alpha
#define PLACE _TargetRect
#include "placed-blit.glsl"

@fragment
#include "area-sample.glsl"

uniform sampler2D _MainTex, _MaskTex;
uniform vec4 _BorderRect;  // the middle slice of a picture that fills the cell
uniform vec2 _RegionSize;  // the share of the cell that this picture fills
uniform vec4 _UV_x, _UV_y; // where the slices start and end in the picture
uniform vec4 _MaskRect, _Color;
uniform float _Saturation;

// Along one axis: the place in the picture, and how fast it moves with the place in the region.
vec2 slice(float at, vec2 middle, float regionSize, vec4 cuts)
{
    // Borders keep their pixels in a smaller region, and shrink only when they would overlap.
    vec2 borders = vec2(middle.x, 1.0 - middle.x - middle.y);
    borders /= max(abs(regionSize), borders.x + borders.y);

    vec4 span = at < borders.x ? vec4(0.0, borders.x, cuts.xy)
        : at > 1.0 - borders.y ? vec4(1.0 - borders.y, 1.0, cuts.zw)
        : vec4(borders.x, 1.0 - borders.y, cuts.yz);
    float slope = (span.w - span.z) / max(span.y - span.x, 1e-6);
    return vec2(span.z + (at - span.x) * slope, abs(slope));
}

// Keeps the neighbours of a picture that is part of a larger one out of its edges.
vec4 limitsOf(sampler2D picture, vec2 from, vec2 to)
{
    vec2 inset = min(0.5 / vec2(textureSize(picture, 0)), 0.5 * abs(to - from));
    return vec4(min(from, to) + inset, max(from, to) - inset);
}

void main()
{
    vec2 x = slice(uv.x, _BorderRect.xz, _RegionSize.x, _UV_x);
    vec2 y = slice(uv.y, _BorderRect.yw, _RegionSize.y, _UV_y);
    vec4 limits = limitsOf(_MainTex, vec2(_UV_x.x, _UV_y.x), vec2(_UV_x.w, _UV_y.w));
    vec4 color = sampleArea(_MainTex, vec2(x.x, y.x), footprintOf(uv) * vec2(x.y, y.y), limits);

    float grey = dot(color.rgb, vec3(0.299, 0.587, 0.114));
    color.rgb = clamp(mix(vec3(grey), color.rgb, _Saturation), 0.0, color.a);

    vec2 inMask = _MaskRect.xy + uv * _MaskRect.zw;
    limits = limitsOf(_MaskTex, _MaskRect.xy, _MaskRect.xy + _MaskRect.zw);
    outColor = color * premultiply(_Color) * sampleArea(_MaskTex, inMask, footprintOf(inMask), limits).a;
}
