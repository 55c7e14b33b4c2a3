---@meta
-- Generated from the bindings; do not edit.

--- The operating system that the application runs on.
---@enum CS.Engine.DevicePlatform
CS.Engine.DevicePlatform = {
  Linux = 0,
  Windows = 1,
  MacOS = 2,
  Android = 3,
  IPhone = 4,
}
