// The colours of the four effects at this pixel, each from its gradient keys or from its texture.
#define MAX_KEYS 8
#include "gradient-keys.glsl"

uniform vec4 _ColorSelect; // 1 for a texture: outline, shadow, inner effect, glow
uniform vec4 _RegionText;  // the text in the picture
uniform vec4 _TextRegion;  // the text as it was laid out

// 0 to 1 across the text and a margin around it.
vec2 placeInText(float margin)
{
    return (gl_FragCoord.xy - _RegionText.xy + margin) / max(_RegionText.zw + 2.0 * margin, 1.0);
}

uniform sampler2D _OutlineTex;
uniform vec4 _OutlineTexTiling, _OutlineGradientDirection, _OutlineColorKeys[MAX_KEYS], _OutlineAlphaKeys[MAX_KEYS];
uniform int _OutlineColorKeysCount, _OutlineAlphaKeysCount;

vec4 outlinePaint()
{
    if (_ColorSelect.x > 0.0)
        return texture(_OutlineTex, tile(placeInText(_Size.z), _OutlineTexTiling));
    float time = progressAlong(_OutlineGradientDirection, gl_FragCoord.xy + _TextRegion.xy);
    return gradientAt(time, _OutlineColorKeys, _OutlineColorKeysCount, _OutlineAlphaKeys, _OutlineAlphaKeysCount);
}

uniform sampler2D _OuterTex;
uniform vec4 _OuterTexTiling, _OuterGradientDirection, _OuterColorKeys[MAX_KEYS], _OuterAlphaKeys[MAX_KEYS];
uniform int _OuterColorKeysCount, _OuterAlphaKeysCount;

vec4 shadowPaint()
{
    if (_ColorSelect.y > 0.0)
        return texture(_OuterTex, tile(uv, _OuterTexTiling));
    float time = progressAlong(_OuterGradientDirection, gl_FragCoord.xy);
    return gradientAt(time, _OuterColorKeys, _OuterColorKeysCount, _OuterAlphaKeys, _OuterAlphaKeysCount);
}

uniform sampler2D _InnerTex;
uniform vec4 _InnerTexTiling, _InnerGradientDirection, _InnerColorKeys[MAX_KEYS], _InnerAlphaKeys[MAX_KEYS];
uniform int _InnerColorKeysCount, _InnerAlphaKeysCount;

vec4 innerPaint()
{
    if (_ColorSelect.z > 0.0)
        return texture(_InnerTex, tile(placeInText(0.0), _InnerTexTiling));
    float time = progressAlong(_InnerGradientDirection, gl_FragCoord.xy);
    return gradientAt(time, _InnerColorKeys, _InnerColorKeysCount, _InnerAlphaKeys, _InnerAlphaKeysCount);
}

uniform sampler2D _GlowTex;
uniform vec4 _GlowTexTiling, _GlowGradientDirection, _GlowColorKeys[MAX_KEYS], _GlowAlphaKeys[MAX_KEYS];
uniform int _GlowColorKeysCount, _GlowAlphaKeysCount;

vec4 glowPaint()
{
    if (_ColorSelect.w > 0.0)
        return texture(_GlowTex, tile(uv, _GlowTexTiling));
    float time = progressAlong(_GlowGradientDirection, gl_FragCoord.xy);
    return gradientAt(time, _GlowColorKeys, _GlowColorKeysCount, _GlowAlphaKeys, _GlowAlphaKeysCount);
}
