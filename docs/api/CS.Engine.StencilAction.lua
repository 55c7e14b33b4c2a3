---@meta
-- Generated from the bindings; do not edit.

--- What a fragment that passes its tests does to the stored stencil value.
---@enum CS.Engine.StencilAction
CS.Engine.StencilAction = {
  Keep = 0,
  Zero = 1,
  Replace = 2,
  Increment = 3,
  Decrement = 4,
}
