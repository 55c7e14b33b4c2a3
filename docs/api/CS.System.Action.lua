---@meta
-- Generated from the bindings; do not edit.

--- A callback without arguments or results; a Lua function converts to one.
---@class CS.System.Action: CS.System.Object
---@overload fun(body: fun()): userdata
CS.System.Action = {}

function CS.System.Action:Invoke() end
