---@meta
-- Generated from the bindings; do not edit.

--- Checks callbacks that may have outlived their owner.
---@class CS.GeneralUtils: CS.System.Object
CS.GeneralUtils = {}

--- False for no callback, and, with an error in the log, for one whose object is gone.
---@param callback? fun()
---@return boolean
function CS.GeneralUtils.CallbackIsValid(callback) end
