---@meta
-- Generated from the bindings; do not edit.

--- How serious a log entry is.
---@enum CS.Engine.LogLevel
CS.Engine.LogLevel = {
  Info = 0,
  Warning = 1,
  Error = 2,
  Exception = 3,
}
