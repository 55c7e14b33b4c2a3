---@meta
-- Generated from the bindings; do not edit.

--- The level of a queued line.
---@enum CS.LoggerHelper.LOG_TYPE
CS.LoggerHelper.LOG_TYPE = {
  --- An ordinary line.
  LOG = 0,
  --- An error.
  LOG_ERR = 1,
}
