---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Action: CS.System.Object
---@overload fun(body: fun()): userdata
CS.System.Action = {}

function CS.System.Action:Invoke() end
