---@meta
-- Generated from the bindings; do not edit.

--- The named object references that a scene or template hands to a bridge's script.
---@class CS.LuaBridgeValues: CS.System.Object
--- The names, in order.
---@field Fields Array<string>? read-only
--- A type name for each field, as a note for whoever edits the content.
---@field Types Array<string>? read-only
--- The objects, in the order of their names; content may list fewer.
---@field Values Array<CS.Engine.EngineObject>? read-only
---@overload fun(): CS.LuaBridgeValues
CS.LuaBridgeValues = {}

--- Whether the name is listed.
---@param field string
---@return boolean
function CS.LuaBridgeValues:Contains(field) end

--- Forgets every name and object.
function CS.LuaBridgeValues:Dispose() end

--- The object under a name, or nil.
---@param field string
---@return CS.Engine.EngineObject?
function CS.LuaBridgeValues:Get(field) end

--- The number of names.
---@return integer
function CS.LuaBridgeValues:GetFieldCount() end

--- Replaces the object under a name; an unknown name changes nothing.
---@param field string
---@param value? CS.Engine.EngineObject
function CS.LuaBridgeValues:Set(field, value) end
