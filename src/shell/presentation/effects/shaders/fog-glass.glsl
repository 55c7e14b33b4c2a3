// Shows the widget's picture as mist, with a fine grain, wherever the pane is not wiped.
@shader Lorvane/FogGlass
@default _FogTex black
@default _Offset 0 0 1 1
@blend Alpha
#include "maskable.glsl"
#include "textured.glsl"

@fragment
uniform sampler2D _FogTex;
uniform vec4 _Offset;

void main()
{
    float clearness = clamp(texture(_FogTex, (uv - _Offset.xy) / _Offset.zw).r, 0.0, 1.0);
    float grain = fract(sin(dot(floor(gl_FragCoord.xy), vec2(12.9898, 78.233))) * 43758.5453);
    vec4 mist = texture(_MainTex, uv) * tint;
    outColor = vec4(mist.rgb * (1.0 - 0.03 * grain), mist.a) * (1.0 - smoothstep(0.0, 1.0, clearness));
}
