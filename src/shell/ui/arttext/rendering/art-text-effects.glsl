@shader Hidden/TextToRenderTexture/RenderShader
// The mask holds the outline in red, the shadow in green, the inner effect in blue and the glow in alpha.

VARYING vec2 uv;

@vertex
void main()
{
    uv = inUv0.xy;
    gl_Position = toClip(inPosition);
}

@fragment
uniform sampler2D _MainTex;
uniform vec4 _Size; // of the picture in xy, of the outline in z

mat2 turn(float degrees)
{
    float c = cos(radians(degrees)), s = sin(radians(degrees));
    return mat2(c, s, -s, c);
}

vec4 tap(vec2 at) { return textureLod(_MainTex, at, 0.0); }

// Reads as if there were nothing beyond the picture, where the sampler would repeat its edge.
vec4 tapInside(vec2 at)
{
    vec2 inside = clamp(min(at, 1.0 - at) * _Size.xy + 0.5, 0.0, 1.0);
    return tap(at) * inside.x * inside.y;
}

// How much of this pixel the glyphs cover, however translucent their fill is.
float shapeOf(sampler2D glyphs)
{
    float own = textureLod(glyphs, uv, 0.0).a, fullest = max(own, 0.1);
    for (int i = 0; i < 4; i++)
    {
        vec2 corner = vec2(i % 2, i / 2) * 2.0 - 1.0;
        fullest = max(fullest, textureLod(glyphs, uv + corner / _Size.xy, 0.0).a);
    }
    return own / fullest;
}

@pass // from the glyphs to the mask
@fragment
uniform vec4 _Offsets[16]; // the shadow's in xy, the glow's in zw
uniform int _Offsets1Count, _Offsets2Count;
uniform vec2 _SpreadRounds;

// A shadow is the union of shifted copies, so it keeps a hard edge until it is blurred.
float shadow()
{
    vec2 middle = 0.5 * (_Offsets[0].xy + _Offsets[15].xy);
    float covered = tapInside(uv - middle).a;
    if (_Offsets1Count == 1)
        return covered;

    float extend = (middle.y - _Offsets[1].y) * _Size.y;
    for (float lap = 0.0; lap < _SpreadRounds.x; lap++)
    {
        mat2 turned = turn(30.0 * lap * (1.0 + 1.0 / _SpreadRounds.x)); // the rim has a tap every 30 degrees
        for (int i = 0; i < 16; i++)
        {
            vec2 arm = (_Offsets[i].xy - middle) * _Size.xy;
            arm *= min(1.0, extend / length(arm));
            covered = max(covered, tapInside(uv - middle - turned * arm / _Size.xy).a);
        }
    }
    return covered;
}

// A glow is their average, so it dies away outwards even without a blur.
float glow()
{
    if (_Offsets2Count == 1)
        return tap(uv).a;

    float sum = 0.0;
    for (float lap = 0.0; lap < _SpreadRounds.y; lap++)
    {
        mat2 turned = turn(137.5 * lap) * (1.0 - 0.55 * lap / _SpreadRounds.y);
        for (int i = 0; i < 16; i++)
            sum += tapInside(uv - turned * (_Offsets[i].zw * _Size.xy) / _Size.xy).a;
    }
    float dark = 1.0 - sum / (16.0 * _SpreadRounds.y);
    return 1.0 - dark * dark * dark;
}

void main()
{
    float shape = shapeOf(_MainTex);
    outColor = vec4(shape, shadow(), shape, glow());
}

@pass // one step in shaping a channel
@fragment
uniform vec4 _BlurColorMask;
uniform vec2 _BlurDir;

// A software fill runs a loop under a branch that no pixel takes as often as it would have run, so each loop's count
// is cut to nothing by its own channel's weight, which the compiler cannot fold away as it does the branch's test.

// Blurring would leave an outline thin at corners and thick in hollows. Instead each of its four steps grows the
// shape by a polygon, each turned a little further, and together they make a circle of the outline's width.
float grown(float own)
{
    bool isUpright = _BlurDir.x == 0.0, isLong = length(_BlurDir * _Size.xy) > 0.5 * _Size.z;

    // Steps of less than a pixel would only smear the edge, so a thin outline takes fewer.
    float share = _Size.z <= 2.0 ? float(isLong && isUpright)
        : _Size.z <= 4.0 ? 0.5 * float(isLong)
        : (isLong ? 2.0 : 1.0) / 6.0;
    if (share == 0.0)
        return own;

    // A wide one needs more taps, or sharp corners of a glyph show through as notches.
    float taps = _Size.z > 8.0 ? 32.0 : 8.0;
    mat2 onwards = turn(360.0 / taps);
    vec2 arm = turn((isUpright ? 0.0 : 22.5) + (isLong ? 0.0 : 11.25))[0] * share * _Size.z;
    for (float i = 0.0; i < taps * sign(_BlurColorMask.r); i++, arm = onwards * arm)
        own = max(own, tap(uv + arm / _Size.xy).r);

    // Reading between pixels has softened the edge.
    return (own - 0.5) * (share < 1.0 ? 1.15 : 1.0) + 0.5;
}

// The inner light has only two steps, and so needs more taps in each.
float softened(float own)
{
    float taps = clamp(ceil(length(_BlurDir * _Size.xy) / 1.5), 2.0, 12.0);
    for (float i = 1.0; i < taps * sign(_BlurColorMask.b); i++)
        own += (tapInside(uv + _BlurDir * i / taps).b + tapInside(uv - _BlurDir * i / taps).b) * (1.0 - i / taps);
    return own / taps;
}

void main()
{
    outColor = tap(uv);
    if (_BlurColorMask.r > 0.0)
    {
        outColor.r = grown(outColor.r);
    }
    else if (_BlurColorMask.b > 0.0)
    {
        outColor.b = softened(outColor.b);
    }
    else
    {
        vec4 blurred = 0.4 * outColor + 0.3 * (tap(uv + 0.55 * _BlurDir) + tap(uv - 0.55 * _BlurDir));
        outColor = mix(outColor, blurred * _BlurColorMask, sign(_BlurColorMask));
    }
}

@pass // the inner shadow: drags what is outside the glyphs into them
@fragment
uniform vec2 _BlurDir;

void main()
{
    vec2 reach = _BlurDir * _Size.xy;
    float taps = clamp(ceil(length(reach)), 2.0, 24.0);

    // Looking a little to both sides keeps the shadow off edges that run along with it.
    vec2 aside = 0.5 * normalize(vec2(-reach.y, reach.x)) / _Size.xy;
    float sum = 0.0;
    for (float i = 0.5; i < taps; i++)
    {
        vec2 at = uv - _BlurDir * i / taps;
        sum += max(tapInside(at + aside).b, tapInside(at - aside).b);
    }
    outColor = tap(uv);
    outColor.b = sum / taps;
}

@pass // paints, from the back: shadow, glow, outline, fill, inner effect
@fragment
#include "art-text-paints.glsl"

uniform sampler2D _TextTex;
uniform vec4 _FxBlend;   // shadow opacity, inner power, 1 to paint the inner effect, the factor to add it with
uniform vec4 _GlowBlend; // glow power, glow opacity, fill opacity, 1 when the outline also lies behind the fill

vec4 over(vec4 front, vec4 back) { return front + back * (1.0 - front.a); }

vec4 withInnerEffect(vec4 face, float shape, float blurred)
{
    // Blurring leaves a half at the edge of a glyph and all of it deep inside.
    float depth = clamp(2.0 * (1.0 - blurred), 0.0, 1.0);
    vec4 effect = innerPaint() * clamp(depth * _FxBlend.y, 0.0, 1.0);
    face = (effect * shape - face * effect.a) * _FxBlend.z + face;
    face.rgb = clamp(face.rgb + effect.rgb * shape * _FxBlend.w, 0.0, shape);
    return vec4(face.rgb, max(face.a, max(face.r, max(face.g, face.b))));
}

// The picture has no room of its own for a glow, which must not end in the straight line of its border.
float borderFade()
{
    vec4 room = vec4(_RegionText.xy, _Size.xy - _RegionText.xy - _RegionText.zw);
    vec4 gap = vec4(gl_FragCoord.xy, _Size.xy - gl_FragCoord.xy) - 0.5;
    vec4 fade = smoothstep(vec4(0.0), max(room, 6.0), gap);
    return fade.x * fade.y * fade.z * fade.w;
}

void main()
{
    vec4 mask = tap(uv);
    float shape = shapeOf(_TextTex);
    vec4 face = textureLod(_TextTex, uv, 0.0) * clamp(_GlowBlend.z, 0.0, 1.0);
    if (_FxBlend.zw != vec2(0.0))
        face = withInnerEffect(face, shape, mask.b);

    // Outline and fill share the pixels of an edge. Laying one over the other would let the background through.
    float outline = max(mask.r - shape, 0.0) + _GlowBlend.w * max(shape - face.a, 0.0);
    float glow = (1.0 - pow(max(1.0 - mask.a, 1e-4), max(_GlowBlend.x, 0.0))) * _GlowBlend.y * borderFade();
    outColor = over(face + outlinePaint() * outline, over(glowPaint() * glow, shadowPaint() * mask.g * _FxBlend.x));
}
