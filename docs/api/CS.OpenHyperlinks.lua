---@meta
-- Generated from the bindings; do not edit.

--- Opens the id of a clicked link as an address.
---@class CS.OpenHyperlinks: CS.Engine.Behaviour
---@field lua CS.LuaBridgeBehaviour?
---@field text CS.Engine.RichLabel?
CS.OpenHyperlinks = {}

---@param camera? CS.Engine.Camera
function CS.OpenHyperlinks:Init(camera) end

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.OpenHyperlinks:OnPointerClick(data) end
