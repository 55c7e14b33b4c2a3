// The vertex stage of a blit that covers only a part of its target. Define PLACE as the name of that rectangle.

VARYING vec2 uv;

@vertex
uniform vec4 PLACE;

void main()
{
    uv = inUv0.xy;
    gl_Position = toClip(vec3(PLACE.xy + inPosition.xy * PLACE.zw, 0.0));
}
