---@meta
-- Generated from the bindings; do not edit.

--- Calls methods of the Android activity, and logs a failure instead of raising it.
---@class CS.GameChannel.AndroidSDKHelper: CS.System.Object
CS.GameChannel.AndroidSDKHelper = {}

---@param methodName string
---@param ... any
function CS.GameChannel.AndroidSDKHelper.FuncCall(methodName, ...) end
