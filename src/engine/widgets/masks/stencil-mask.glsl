@shader Lorvane/StencilMask
#include "maskable.glsl"
#include "textured.glsl"
@default _ColorMask 0

@fragment
void main()
{
    if (texture(_MainTex, uv).a < 0.5)
        discard;
    outColor = vec4(0.0);
}
