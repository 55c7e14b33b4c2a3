---@meta
-- Generated from the bindings; do not edit.

--- Sizes and places rectangles: those that changed before each frame is drawn, or on demand.
---@class CS.Engine.Layout: CS.System.Object
CS.Engine.Layout = {}

--- Has the layouts that depend on `changed` rebuilt before the next drawing.
---@param changed CS.Engine.RectTransform
function CS.Engine.Layout.MarkDirty(changed) end

--- What the components of an object want together. No value of the result is negative.
---@param target CS.Engine.RectTransform
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.Layout.Measure(target, axis) end

--- The size that the layout would give the object, by its layout elements and children.
---@param target CS.Engine.RectTransform
---@return CS.Engine.Vector2
function CS.Engine.Layout.PreferredSize(target) end

--- Brings every layout up to date before returning.
function CS.Engine.Layout.RebuildAll() end

--- Lays out `top` and everything below it before returning.
---@param top CS.Engine.RectTransform
function CS.Engine.Layout.RebuildNow(top) end
