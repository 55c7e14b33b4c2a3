// Ways to average the main texture around the current point. Distances are in its pixels.
#include "textured.glsl"

@fragment
vec4 tap(vec2 offset) { return texture(_MainTex, uv + offset / vec2(textureSize(_MainTex, 0))); }

vec4 tapPair(vec2 offset) { return tap(offset) + tap(-offset); }

vec4 fourCorners(float reach) { return (tapPair(vec2(reach)) + tapPair(vec2(reach, -reach))) / 4.0; }

// Seven samples of a bell curve, a stride apart.
vec4 bell(vec2 stride)
{
    return tap(vec2(0.0)) * 0.27 + tapPair(stride) * 0.215 + tapPair(stride * 2.0) * 0.11
        + tapPair(stride * 3.0) * 0.04;
}

// Much the same curve in five, by sampling between the outer ones.
vec4 quickBell(vec2 stride) { return tap(vec2(0.0)) * 0.27 + tapPair(stride) * 0.215 + tapPair(stride * 2.27) * 0.15; }
