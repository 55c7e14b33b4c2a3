---@meta
-- Generated from the bindings; do not edit.

--- When a new depth or stencil value passes the test against the stored one.
---@enum CS.Engine.CompareMode
CS.Engine.CompareMode = {
  Always = 0,
  Never = 1,
  Equal = 2,
  NotEqual = 3,
  Less = 4,
  LessOrEqual = 5,
  Greater = 6,
  GreaterOrEqual = 7,
}
