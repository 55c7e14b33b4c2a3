@shader Lorvane/Default
@tag RenderType Transparent
@default _Blend 1 // BlendMode.Alpha
@blend _Blend
@depth LessOrEqual
#include "maskable.glsl"
#include "textured.glsl"

@fragment
void main() { outColor = texture(_MainTex, uv) * tint; }
