@shader Hidden/TextToRenderTexture/RenderTextMesh
@blend Alpha

VARYING vec4 tagColor;
VARYING vec2 usesFillAndProgress; // 0 where a tag gives the colour; the place in a character's own gradient
VARYING vec2 inGlyph;             // 0 to 1 across the glyph's ink
VARYING vec2 inText;              // pixels
flat VARYING vec4 ink;            // the glyph in the atlas: bottom left and top right

@vertex
void main()
{
    tagColor = inColor;
    usesFillAndProgress = inUv0.zw;
    inGlyph = inUv1.xy;
    inText = inUv1.zw;
    ink = vec4(inUv2.xy, inUv3.xy);
    gl_Position = toClip(inPosition);
}

@fragment
#include "area-sample.glsl"

uniform sampler2D _MainTex;
uniform vec4 _TextRegion;
uniform bool _PerCharPattern;
uniform vec4 _Trapezoid; // -1 horizontal or 1 vertical, ratio, bulge

// The share of its breadth that a glyph keeps at a place along its length. It never leaves its quad.
float breadthAt(float along)
{
    along = clamp(along, 0.0, 1.0);
    float ratio = clamp(_Trapezoid.y, -1.0, 1.0);
    float bulge = clamp(_Trapezoid.z, -1.0, 1.0);
    float arch = 4.0 * along * (1.0 - along);
    float taper = 1.0 - abs(ratio) * (ratio > 0.0 ? along : 1.0 - along);
    return max(taper * (1.0 - 0.5 * abs(bulge) * (bulge > 0.0 ? 1.0 - arch : arch)), 0.01);
}

float coverage()
{
    vec2 breadth = vec2(
        _Trapezoid.x > 0.0 ? breadthAt(inGlyph.y) : 1.0,
        _Trapezoid.x < 0.0 ? breadthAt(inGlyph.x) : 1.0);
    vec2 uv = mix(ink.xy, ink.zw, (inGlyph - 0.5) / breadth + 0.5);

    // Each glyph has a clear frame in the atlas; beyond that lie its neighbours.
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec2 footprint = footprintOf(uv);
    float covered = sampleArea(_MainTex, uv, footprint, vec4(ink.xy - 0.5 * texel, ink.zw + 0.5 * texel)).a;

    // Enlarging widens the soft edge of a glyph, so it is steepened again.
    vec2 zoom = texel / footprint;
    return clamp((covered - 0.5) * clamp(0.5 * (zoom.x + zoom.y), 1.0, 2.5) + 0.5, 0.0, 1.0);
}

void paint(vec4 fill)
{
    outColor = mix(premultiply(clamp(tagColor, 0.0, 1.0)), fill, usesFillAndProgress.x) * coverage();
}

@pass // a colour or a gradient
@fragment
#define MAX_KEYS 8
#include "gradient-keys.glsl"

uniform vec4 _GradientDirection;
uniform vec4 _ColorKeys[MAX_KEYS], _AlphaKeys[MAX_KEYS];
uniform int _ColorKeysCount, _AlphaKeysCount;

void main()
{
    float time = _PerCharPattern ? usesFillAndProgress.y : progressAlong(_GradientDirection, inText);
    paint(gradientAt(time, _ColorKeys, _ColorKeysCount, _AlphaKeys, _AlphaKeysCount));
}

@pass // a pattern
@fragment
uniform sampler2D _PatternTex;
uniform vec4 _PatternTexTiling;

void main()
{
    vec2 place = _PerCharPattern ? inGlyph : (inText - _TextRegion.xy) / max(_TextRegion.zw, 1.0);
    vec2 footprint = footprintOf(tile(place, _PatternTexTiling));
    paint(sampleArea(_PatternTex, tile(clamp(place, 0.0, 1.0), _PatternTexTiling), footprint, NO_LIMITS));
}
