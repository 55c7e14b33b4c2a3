---@meta
-- Generated from the bindings; do not edit.

--- Draws the graphics below it in the order of the tree. The topmost canvas of a tree covers the screen; one further
--- down hides its part when disabled and can give it a sorting order of its own.
---@class CS.Engine.Canvas: CS.Engine.Widget
--- The camera of `Camera`. Without one the canvas is an overlay.
---@field Camera CS.Engine.Camera?
--- The camera that shows the canvas, for converting screen points; nil on an overlay.
---@field EventCamera CS.Engine.Camera? read-only
--- Whether the canvas lies over everything or on a plane in a camera's view.
---@field Mode CS.Engine.CanvasMode
--- Whether a nested canvas is drawn by its own sorting order, outside the masks above it.
---@field OverridesSorting boolean
--- How far in front of its camera the plane of a camera canvas lies.
---@field PlaneDistance number
--- Whether pointers reach the canvas's graphics.
---@field ReceivesPointers boolean
--- The topmost canvas of the tree, whose mode, camera and scale hold for all of it.
---@field Root CS.Engine.Canvas read-only
--- Pixels to one unit of the canvas.
---@field ScaleFactor number read-only
--- Higher ones lie on top.
---@field SortingOrder integer
CS.Engine.Canvas = {}

--- The nearest canvas at or above `node`.
---@param node? CS.Engine.Transform
---@return CS.Engine.Canvas?
function CS.Engine.Canvas.Of(node) end

--- Fits every canvas to the screen and settles every layout, as happens before each drawing.
function CS.Engine.Canvas.UpdateAll() end
