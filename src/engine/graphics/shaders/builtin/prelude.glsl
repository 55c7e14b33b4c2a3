// Every shader starts with this file.

uniform mat4 localToWorld;
uniform mat4 worldToClip;

// Textures and targets hold premultiplied colours; vertices and properties bring straight ones.
vec4 premultiply(vec4 color) { return vec4(color.rgb * color.a, color.a); }
vec4 unpremultiply(vec4 color) { return color.a > 0.0 ? vec4(color.rgb / color.a, color.a) : vec4(0.0); }

vec2 tile(vec2 point, vec4 tiling) { return point * tiling.xy + tiling.zw; }

@vertex
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec4 inUv0;
layout(location = 3) in vec4 inUv1;
layout(location = 4) in vec4 inUv2;
layout(location = 5) in vec4 inUv3;

vec4 toClip(vec3 local) { return worldToClip * (localToWorld * vec4(local, 1.0)); }

@fragment
out vec4 outColor;
