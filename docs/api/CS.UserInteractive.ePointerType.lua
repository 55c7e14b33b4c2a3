---@meta
-- Generated from the bindings; do not edit.

--- What made a gesture.
---@enum CS.UserInteractive.ePointerType
CS.UserInteractive.ePointerType = {
  Left = 0,
  Right = 1,
  LeftAndRight = 2,
  Touch = 3,
}
