// Passes: reduce; blur down and across; the same two with fewer samples.
@shader Lorvane/Blur
#include "blur-taps.glsl"

@fragment
uniform float _Radius;

@pass
@fragment
void main() { outColor = fourCorners(0.5); }

@pass
@fragment
void main() { outColor = bell(vec2(0.0, _Radius)); }

@pass
@fragment
void main() { outColor = bell(vec2(_Radius, 0.0)); }

@pass
@fragment
void main() { outColor = quickBell(vec2(0.0, _Radius)); }

@pass
@fragment
void main() { outColor = quickBell(vec2(_Radius, 0.0)); }
