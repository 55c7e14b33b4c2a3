---@meta
-- Generated from the bindings; do not edit.

---@class CS.GameChannel.AndroidSDKHelper: CS.System.Object
CS.GameChannel.AndroidSDKHelper = {}

---@param methodName string
---@param ... any
function CS.GameChannel.AndroidSDKHelper.FuncCall(methodName, ...) end
