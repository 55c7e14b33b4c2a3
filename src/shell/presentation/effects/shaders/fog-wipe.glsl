@shader Lorvane/FogWipe
#include "textured.glsl"

@fragment
uniform vec4 _FromTo;
uniform float _Ratio;
uniform float _Radius;
uniform float _Value;

void main()
{
    vec2 toWidths = vec2(1.0, 1.0 / _Ratio);
    vec2 point = (uv - _FromTo.xy) * toWidths;
    vec2 stroke = (_FromTo.zw - _FromTo.xy) * toWidths;
    float along = clamp(dot(point, stroke) / max(dot(stroke, stroke), 1e-12), 0.0, 1.0);

    // A soft rim outside the radius lets the fog creep back from the edges.
    float cover = 1.0 - smoothstep(_Radius, _Radius * 1.6, distance(point, stroke * along));
    outColor = vec4(max(texture(_MainTex, uv).r, _Value * cover * cover), 0.0, 0.0, 1.0);
}
