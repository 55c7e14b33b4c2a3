---@meta
-- Generated from the bindings; do not edit.

---@class CS.GeneralUtils: CS.System.Object
CS.GeneralUtils = {}

---@param callback? fun()
---@return boolean
function CS.GeneralUtils.CallbackIsValid(callback) end
