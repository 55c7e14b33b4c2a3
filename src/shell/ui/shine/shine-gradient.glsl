@shader Hidden/OstrelUI/GradientDrawer
#define PLACE _Rect
#include "placed-blit.glsl"

@fragment
#define MAX_KEYS 16
#include "gradient-keys.glsl"

uniform vec4 _ColorKeys[MAX_KEYS], _AlphaKeys[MAX_KEYS];
uniform int _ColorKeyCount, _AlphaKeyCount;

void main() { outColor = gradientAt(uv.x, _ColorKeys, _ColorKeyCount, _AlphaKeys, _AlphaKeyCount); }
