---@meta
-- Generated from the bindings; do not edit.

--- Opens the id of a clicked link as an address.
---@class CS.OpenHyperlinks: CS.Engine.Behaviour
--- Kept for the scripts; a click calls nothing in Lua.
---@field lua CS.LuaBridgeBehaviour?
--- The label whose links a click opens, by their ids as addresses.
---@field text CS.Engine.RichLabel?
CS.OpenHyperlinks = {}

--- The camera of the label's canvas, needed to find a link unless the canvas is an overlay.
---@param camera? CS.Engine.Camera
function CS.OpenHyperlinks:Init(camera) end

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.OpenHyperlinks:OnPointerClick(data) end
