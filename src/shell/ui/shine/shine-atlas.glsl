@shader Hidden/OstrelUI/AtlasDrawer
#define PLACE _Rect
#include "placed-blit.glsl"

@fragment
#include "area-sample.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec2 inset = 0.5 / vec2(textureSize(_MainTex, 0));
    outColor = sampleArea(_MainTex, uv, footprintOf(uv), vec4(inset, 1.0 - inset));
}
