---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Canvas: CS.Engine.Widget
---@field Camera CS.Engine.Camera
---@field EventCamera CS.Engine.Camera read-only
---@field Mode CS.Engine.CanvasMode
---@field OverridesSorting boolean
---@field PlaneDistance number
---@field ReceivesPointers boolean
---@field Root CS.Engine.Canvas read-only
---@field ScaleFactor number read-only
---@field SortingOrder integer
CS.Engine.Canvas = {}

---@param node? CS.Engine.Transform
---@return CS.Engine.Canvas
function CS.Engine.Canvas.Of(node) end

function CS.Engine.Canvas.UpdateAll() end
