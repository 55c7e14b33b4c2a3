---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts of changes to the object's place in the tree and to its rectangle.
---@class CS.TransformListener: CS.Engine.Behaviour
--- Called just before the object gets a new parent.
---@field OnBeforeTransformParentChangedListener fun()?
--- Called while active, after the size or the pivot of the object's rectangle changed.
---@field OnRectTransformDimensionsChangeListener fun()?
--- Called by `OnRectTransformRemoved`.
---@field OnRectTransformRemovedListener fun()?
--- Called while active, after a child came, left or changed its place.
---@field OnTransformChildrenChangedListener fun()?
--- Called after the object has a new parent.
---@field OnTransformParentChangedListener fun()?
CS.TransformListener = {}

--- Calls `OnRectTransformRemovedListener`.
function CS.TransformListener:OnRectTransformRemoved() end
