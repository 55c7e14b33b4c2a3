---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.LogLevel
CS.Engine.LogLevel = {
  Info = 0,
  Warning = 1,
  Error = 2,
  Exception = 3,
}
