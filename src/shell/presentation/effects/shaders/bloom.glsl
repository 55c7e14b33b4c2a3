// Passes: add the glow; keep what is bright; blur down and across; the same two with fewer samples.
@shader Lorvane/Bloom
@default _Bloom transparent
#include "blur-taps.glsl"

@fragment
uniform vec4 _Parameter; // spread, unused, threshold, intensity
uniform sampler2D _Bloom;

@pass
@fragment
void main()
{
    vec4 picture = texture(_MainTex, uv);
    vec3 glow = texture(_Bloom, uv).rgb * _Parameter.w;

    // The glow brings its own coverage, or it would be lost over a transparent background.
    float coverage = min(max(glow.r, max(glow.g, glow.b)), 1.0);
    outColor = vec4(picture.rgb + glow, mix(picture.a, 1.0, coverage));
}

@pass
@fragment
void main() { outColor = vec4(max(fourCorners(1.0).rgb - _Parameter.z, 0.0), 1.0); }

@pass
@fragment
void main() { outColor = bell(vec2(0.0, _Parameter.x)); }

@pass
@fragment
void main() { outColor = bell(vec2(_Parameter.x, 0.0)); }

@pass
@fragment
void main() { outColor = quickBell(vec2(0.0, _Parameter.x)); }

@pass
@fragment
void main() { outColor = quickBell(vec2(_Parameter.x, 0.0)); }
