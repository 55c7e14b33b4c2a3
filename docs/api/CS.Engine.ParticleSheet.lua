---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ParticleSheet: CS.System.Object
---@field CellSize CS.Engine.Vector2 read-only
---@field Columns integer
---@field Cycles number
---@field IsEnabled boolean
---@field Rows integer
---@overload fun(): CS.Engine.ParticleSheet
CS.Engine.ParticleSheet = {}

---@param progress number
---@return CS.Engine.Rect
function CS.Engine.ParticleSheet:CellAt(progress) end
