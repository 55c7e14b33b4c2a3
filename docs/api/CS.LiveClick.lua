---@meta
-- Generated from the bindings; do not edit.

--- Calls the script's `TouchLive(table, drawable)` when the pointer is released over a model.
---@class CS.LiveClick: CS.Engine.Behaviour
---@field Raycaster CS.Engine.LayeredRaycaster?
---@field Results Array<CS.Engine.LayeredHit>
---@field lua CS.LuaBridgeBehaviour?
---@field uicamera CS.Engine.Camera?
CS.LiveClick = {}
