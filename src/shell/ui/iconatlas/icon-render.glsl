@shader Hidden/RenderTextureAtlas/IconRender
#define PLACE _TargetRect
#include "placed-blit.glsl"

@fragment
uniform sampler2D _MainTex;

void main() { outColor = texture(_MainTex, uv); }
