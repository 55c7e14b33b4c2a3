---@meta
-- Generated from the bindings; do not edit.

--- An object under a pointer and the camera that shows it, if any. The default value is a miss.
---@class CS.Engine.WidgetHit: CS.System.Object
--- The camera of the object's canvas, or nil on an overlay.
---@field Camera CS.Engine.Camera?
--- The object hit, or nil for a miss.
---@field Target CS.Engine.SceneObject?
---@overload fun(): CS.Engine.WidgetHit
---@overload fun(Target?: CS.Engine.SceneObject, Camera?: CS.Engine.Camera): CS.Engine.WidgetHit
CS.Engine.WidgetHit = {}

--- Gives its values as separate results, in the order of its constructor.
---@return CS.Engine.SceneObject?
---@return CS.Engine.Camera?
function CS.Engine.WidgetHit:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.WidgetHit
---@return boolean
function CS.Engine.WidgetHit:Equals(other) end
