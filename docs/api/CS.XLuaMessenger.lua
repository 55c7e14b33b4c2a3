---@meta
-- Generated from the bindings; do not edit.

--- The scripts' side of `Messenger`: typed listeners and broadcasts.
---@class CS.XLuaMessenger: CS.System.Object
--- The delegate type of each event, which the scripts register before they listen to it.
---@field MessageNameTypeMap table<string, CS.System.Type> static
CS.XLuaMessenger = {}

---@param eventType string
---@param callback userdata
function CS.XLuaMessenger.AddListener(eventType, callback) end

---@param eventType string
function CS.XLuaMessenger.Broadcast(eventType) end

---@param eventType string
---@param arg1? any
function CS.XLuaMessenger.Broadcast(eventType, arg1) end

---@param eventType string
---@param arg1? any
---@param arg2? any
function CS.XLuaMessenger.Broadcast(eventType, arg1, arg2) end

---@param eventType string
---@param arg1? any
---@param arg2? any
---@param arg3? any
function CS.XLuaMessenger.Broadcast(eventType, arg1, arg2, arg3) end

--- Converts a script's value to a listener's parameter type. A fraction is cut off for an int.
---@param targetType CS.System.Type
---@param value? any
---@return any
function CS.XLuaMessenger.CastType(targetType, value) end

---@param eventType string
---@param luaFunction function
---@return userdata
function CS.XLuaMessenger.CreateDelegate(eventType, luaFunction) end

---@param eventType string
---@param callback userdata
function CS.XLuaMessenger.RemoveListener(eventType, callback) end
