// Smears a particle along the motion in its custom data, on a square that grows to hold the smear.
@shader Lorvane/ParticleSmear
@tag RenderType Transparent
@default _Color 1 1 1 1
@default _Blend 1 // BlendMode.Alpha
@blend _Blend
@depth LessOrEqual

VARYING vec2 inCell;
VARYING vec2 motion;
VARYING vec4 cell;
VARYING vec4 tint;

@vertex
uniform vec4 _Color;

void main()
{
    cell = inUv2;
    motion = inUv0.zw / cell.zw;
    float growth = max(abs(motion.x), abs(motion.y));
    inCell = ((inUv0.xy - cell.xy) / cell.zw - 0.5) * (1.0 + growth) + 0.5;
    tint = premultiply(inColor * _Color);
    gl_Position = toClip(inPosition + inUv3.xyz * growth);
}

@fragment
uniform sampler2D _MainTex;

const int Samples = 12;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < Samples; i++)
    {
        // Beyond the cell lie the sheet's other pictures.
        vec2 point = inCell + motion * ((float(i) + 0.5) / float(Samples) - 0.5);
        vec2 inside = step(abs(point - 0.5), vec2(0.5));
        sum += textureLod(_MainTex, cell.xy + point * cell.zw, 0.0) * inside.x * inside.y;
    }

    outColor = sum / float(Samples) * tint;
}
