@shader Lorvane/FourTapBlur
#include "blur-taps.glsl"

@fragment
uniform float _Offset;

void main() { outColor = fourCorners(_Offset); }
