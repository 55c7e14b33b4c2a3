---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RecyclingGrid: CS.Engine.RecyclingView
---@field FixedCount integer
---@field ItemPitch CS.Engine.Vector2 read-only
---@field ItemSize CS.Engine.Vector2
---@field Spacing CS.Engine.Vector2
CS.Engine.RecyclingGrid = {}

---@param count integer
---@param provider (fun(arg1: integer, arg2: integer, arg3: integer): CS.Engine.RecycledItem)
function CS.Engine.RecyclingGrid:Initialize(count, provider) end

---@param index integer
function CS.Engine.RecyclingGrid:MoveToItem(index) end
