---@meta
-- Generated from the bindings; do not edit.

---@class CS.TransformListener: CS.Engine.Behaviour
---@field OnBeforeTransformParentChangedListener fun()
---@field OnRectTransformDimensionsChangeListener fun()
---@field OnRectTransformRemovedListener fun()
---@field OnTransformChildrenChangedListener fun()
---@field OnTransformParentChangedListener fun()
CS.TransformListener = {}

function CS.TransformListener:OnRectTransformRemoved() end
