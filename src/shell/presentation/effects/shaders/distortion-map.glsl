// An object's red and green say where the picture behind it is taken from; mid grey leaves it in place.
@shader Hidden/DistortionMapReplacement
#include "textured.glsl"

@fragment
void main() { outColor = texture(_MainTex, uv) * tint; }

@pass
@tag RenderType Transparent
@blend Alpha

@pass
@tag RenderType Opaque
