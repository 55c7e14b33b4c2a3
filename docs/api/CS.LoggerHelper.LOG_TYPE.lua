---@meta
-- Generated from the bindings; do not edit.

--- The level of a queued line.
---@enum CS.LoggerHelper.LOG_TYPE
CS.LoggerHelper.LOG_TYPE = {
  LOG = 0,
  LOG_ERR = 1,
}
