---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaBridgeValues: CS.System.Object
---@field Fields string[] read-only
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

---@param field string
---@param value? CS.Engine.EngineObject
function CS.LuaBridgeValues:Set(field, value) end
