@shader Hidden/HeatDistortion
#include "textured.glsl"

@fragment
uniform sampler2D _DistortionTex;
uniform float _Strength;

void main()
{
    // Eight bits cannot hold one half, so the values on either side of it both mean no shift.
    vec2 shift = texture(_DistortionTex, uv).rg * 2.0 - 1.0;
    shift = sign(shift) * max(abs(shift) - 1.0 / 255.0, 0.0);
    outColor = texture(_MainTex, uv + shift * _Strength);
}
