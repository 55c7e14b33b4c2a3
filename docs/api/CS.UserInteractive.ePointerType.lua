---@meta
-- Generated from the bindings; do not edit.

--- What made a gesture.
---@enum CS.UserInteractive.ePointerType
CS.UserInteractive.ePointerType = {
  --- The left mouse button.
  Left = 0,
  --- The right mouse button.
  Right = 1,
  --- Both mouse buttons at once.
  LeftAndRight = 2,
  --- A finger.
  Touch = 3,
}
