@shader Lorvane/Copy
#include "textured.glsl"

@fragment
void main() { outColor = texture(_MainTex, uv); }
