---@meta
-- Generated from the bindings; do not edit.

--- Sits on a dropdown's template, and swaps two arrows for as long as the list is open.
---@class CS.UIDropdownArrowSwitch: CS.Engine.Behaviour
---@field foldArrow CS.Engine.SceneObject?
---@field openArrow CS.Engine.SceneObject?
CS.UIDropdownArrowSwitch = {}
