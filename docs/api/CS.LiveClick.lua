---@meta
-- Generated from the bindings; do not edit.

--- Calls the script's `TouchLive(table, drawable)` when the pointer is released over a model.
---@class CS.LiveClick: CS.Engine.Behaviour
--- Finds the drawables of the model under the pointer.
---@field Raycaster CS.Engine.LayeredRaycaster?
--- The hits of the last release, front first; only the first few are kept.
---@field Results Array<CS.Engine.LayeredHit>
--- The bridge whose table's `TouchLive` is called with the front drawable's name when a press is released over the
--- model.
---@field lua CS.LuaBridgeBehaviour?
--- The camera through which the pointer looks at the model.
---@field uicamera CS.Engine.Camera?
CS.LiveClick = {}
