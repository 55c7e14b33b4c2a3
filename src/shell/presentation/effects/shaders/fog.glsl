@shader Lorvane/Fog
#include "textured.glsl"

@fragment
uniform float _Delta;

void main() { outColor = vec4(max(texture(_MainTex, uv).r - _Delta, 0.0), 0.0, 0.0, 1.0); }
