---@meta
-- Generated from the bindings; do not edit.

--- The scripts' side of `Messenger`: typed listeners and broadcasts.
---@class CS.XLuaMessenger: CS.System.Object
--- The delegate type of each event, which the scripts register before they listen to it.
---@field MessageNameTypeMap Dictionary<string, CS.System.Type> static
CS.XLuaMessenger = {}

--- Adds a listener of the event; its type must be that of the event's other listeners.
---@param eventType string
---@param callback userdata|function
function CS.XLuaMessenger.AddListener(eventType, callback) end

--- Calls the event's listeners without arguments.
---@param eventType string
function CS.XLuaMessenger.Broadcast(eventType) end

--- Calls the event's listeners with an argument, converted to their parameter's type.
---@param eventType string
---@param arg1? any
function CS.XLuaMessenger.Broadcast(eventType, arg1) end

--- Calls the event's listeners with two arguments, converted to their parameters' types.
---@param eventType string
---@param arg1? any
---@param arg2? any
function CS.XLuaMessenger.Broadcast(eventType, arg1, arg2) end

--- Calls the event's listeners with three arguments, converted to their parameters' types.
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

--- The script's function as a delegate of the event's registered type; nil, with an error logged, for an event that is
--- not registered.
---@param eventType string
---@param luaFunction function
---@return userdata?
function CS.XLuaMessenger.CreateDelegate(eventType, luaFunction) end

--- Removes a listener of the event.
---@param eventType string
---@param callback userdata|function
function CS.XLuaMessenger.RemoveListener(eventType, callback) end
