---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIDropdownArrowSwitch: CS.Engine.Behaviour
---@field foldArrow CS.Engine.SceneObject
---@field openArrow CS.Engine.SceneObject
CS.UIDropdownArrowSwitch = {}
