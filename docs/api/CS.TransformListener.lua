---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts of changes to the object's place in the tree and to its rectangle.
---@class CS.TransformListener: CS.Engine.Behaviour
---@field OnBeforeTransformParentChangedListener fun()
---@field OnRectTransformDimensionsChangeListener fun()
---@field OnRectTransformRemovedListener fun()
---@field OnTransformChildrenChangedListener fun()
---@field OnTransformParentChangedListener fun()
CS.TransformListener = {}

function CS.TransformListener:OnRectTransformRemoved() end
