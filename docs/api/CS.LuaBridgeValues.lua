---@meta
-- Generated from the bindings; do not edit.

--- The named object references that a scene or template hands to a bridge's script.
---@class CS.LuaBridgeValues: CS.System.Object
---@field Fields string[] read-only
--- A type name for each field, as a note for whoever edits the content.
---@field Types string[] read-only
---@field Values CS.Engine.EngineObject[] read-only
---@overload fun(): CS.LuaBridgeValues
CS.LuaBridgeValues = {}

---@param field string
---@return boolean
function CS.LuaBridgeValues:Contains(field) end

function CS.LuaBridgeValues:Dispose() end

---@param field string
---@return CS.Engine.EngineObject
function CS.LuaBridgeValues:Get(field) end

---@return integer
function CS.LuaBridgeValues:GetFieldCount() end

--- Replaces the object under a name; an unknown name changes nothing.
---@param field string
---@param value? CS.Engine.EngineObject
function CS.LuaBridgeValues:Set(field, value) end
