---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Bone: CS.System.Object
---@field IsValid boolean read-only
---@field Name string read-only
---@field Position CS.Engine.Vector2
---@field Rotation number
---@field Scale CS.Engine.Vector2
---@field WorldPosition CS.Engine.Vector2 read-only
CS.Engine.Bone = {}

---@param degrees number
---@return number
function CS.Engine.Bone:WorldToLocalRotation(degrees) end
