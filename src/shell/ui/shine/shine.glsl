@shader Hidden/OstrelUI/EffectShine
@tag RenderType Transparent
@blend Alpha
@depth LessOrEqual
#include "maskable.glsl"

VARYING vec2 uv;
VARYING vec2 point; // in the graphic's units, from its bottom left corner
VARYING vec4 tint;

@vertex
void main()
{
    uv = inUv0.xy;
    point = inUv1.xy;
    tint = premultiply(inColor);
    gl_Position = toClip(inPosition);
}

@fragment
uniform sampler2D _MainTex, _Gradient, _Atlas;
uniform int _LinearCount, _RingCount, _TextureCount;
uniform vec4 _LinearDatas[48];  // place and direction; colour; half the width and the gradient's row
uniform vec4 _RingDatas[48];    // place and radii; colour; half the width and the gradient's row
uniform vec4 _TextureDatas[64]; // place and direction; colour; half the size and the turn; the atlas cell

// How much of this pixel lies within a reach of a line.
float within(float reach, float offset, float pixel) { return clamp((reach - abs(offset)) / pixel + 0.5, 0.0, 1.0); }

vec3 stripe(float offset, vec4 color, vec4 profile, float pixel)
{
    float reach = max(profile.x, 1e-4);
    vec3 across = textureLod(_Gradient, vec2(0.5 + 0.5 * offset / reach, profile.y), 0.0).rgb;
    return across * premultiply(color).rgb * within(reach, offset, pixel) * min(2.0 * reach / pixel, 1.0);
}

// Near enough to the distance from an ellipse that a ring is as wide at its ends as at its sides.
float outsideEllipse(vec2 at, vec2 radii)
{
    radii = max(abs(radii), 1e-3);
    at = max(abs(at), 1e-3);
    float rings = length(at / radii);
    return (rings - 1.0) * rings / length(at / (radii * radii));
}

vec3 picture(vec2 at, vec4 color, vec4 shape, vec4 cell, float pixel)
{
    at = mat2(shape.z, -shape.w, shape.w, shape.z) * at;
    vec2 reach = max(abs(shape.xy), 1e-4);
    vec2 inset = 0.5 / vec2(textureSize(_Atlas, 0));
    vec2 inAtlas = clamp(cell.xy + (0.5 + 0.5 * at / reach) * cell.zw, cell.xy + inset, cell.xy + cell.zw - inset);
    float inside = within(reach.x, at.x, pixel) * within(reach.y, at.y, pixel);
    return texture(_Atlas, inAtlas).rgb * premultiply(color).rgb * inside;
}

void main()
{
    float pixel = max(0.7071 * length(vec4(dFdx(point), dFdy(point))), 1e-4);
    vec3 light = vec3(0.0);
    for (int i = 0; i < _LinearCount * 3; i += 3)
    {
        vec4 line = _LinearDatas[i];
        light += stripe(dot(point - line.xy, line.zw), _LinearDatas[i + 1], _LinearDatas[i + 2], pixel);
    }
    for (int i = 0; i < _RingCount * 3; i += 3)
    {
        vec4 ring = _RingDatas[i];
        light += stripe(outsideEllipse(point - ring.xy, ring.zw), _RingDatas[i + 1], _RingDatas[i + 2], pixel);
    }
    for (int i = 0; i < _TextureCount * 4; i += 4)
    {
        vec2 at = point - _TextureDatas[i].xy;
        light += picture(at, _TextureDatas[i + 1], _TextureDatas[i + 2], _TextureDatas[i + 3], pixel);
    }

    // Light moves a colour towards white instead of clipping it, and never leaves the graphic's own shape.
    vec4 color = texture(_MainTex, uv) * tint;
    outColor = vec4(color.rgb + min(light, 1.0) * max(color.a - color.rgb, 0.0), color.a);
}
