@shader Lorvane/Opaque
@queue 2000
@tag RenderType Opaque
@depth LessOrEqual write
@cull Back
#include "textured.glsl"

@fragment
void main() { outColor = vec4((texture(_MainTex, uv) * tint).rgb, 1.0); }
