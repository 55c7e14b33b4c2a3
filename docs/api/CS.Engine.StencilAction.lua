---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.StencilAction
CS.Engine.StencilAction = {
  Keep = 0,
  Zero = 1,
  Replace = 2,
  Increment = 3,
  Decrement = 4,
}
