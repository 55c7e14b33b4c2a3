---@meta
-- Generated from the bindings; do not edit.

--- Calls methods of the Android activity, and logs a failure instead of raising it.
---@class CS.GameChannel.AndroidSDKHelper: CS.System.Object
CS.GameChannel.AndroidSDKHelper = {}

--- Calls a method of the Android activity with the arguments. Here there is none, so the failure is logged as an error.
---@param methodName string
---@param ... any
function CS.GameChannel.AndroidSDKHelper.FuncCall(methodName, ...) end
