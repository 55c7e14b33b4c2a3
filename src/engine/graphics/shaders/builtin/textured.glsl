// The usual vertex stage: hands on the tiled coordinates of the main texture and the premultiplied tint.
@default _Color 1 1 1 1

uniform sampler2D _MainTex;
VARYING vec2 uv;
VARYING vec4 tint;

@vertex
uniform vec4 _MainTexTiling;
uniform vec4 _Color;

void main()
{
    uv = tile(inUv0.xy, _MainTexTiling);
    tint = premultiply(inColor * _Color);
    gl_Position = toClip(inPosition);
}
