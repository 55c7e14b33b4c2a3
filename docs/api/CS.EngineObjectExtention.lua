---@meta
-- Generated from the bindings; do not edit.

--- Lets a script ask in one call whether an object is missing or destroyed.
---@class CS.EngineObjectExtention: CS.System.Object
CS.EngineObjectExtention = {}

--- Whether the object is nil or removed.
---@param target? CS.Engine.EngineObject
---@return boolean
function CS.EngineObjectExtention.IsNull(target) end
