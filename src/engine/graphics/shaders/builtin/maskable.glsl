// Lets a material's properties decide the stencil test and the channels, which is how masks work.
@default _StencilComp 0
@default _Stencil 0
@default _StencilOp 0
@default _StencilReadMask 255
@default _StencilWriteMask 255
@default _ColorMask 15
@stencil _StencilComp _Stencil _StencilOp
@stencil-masks _StencilReadMask _StencilWriteMask
@channels _ColorMask
