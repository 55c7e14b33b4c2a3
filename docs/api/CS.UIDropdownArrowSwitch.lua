---@meta
-- Generated from the bindings; do not edit.

--- Sits on a dropdown's template, and swaps two arrows for as long as the list is open.
---@class CS.UIDropdownArrowSwitch: CS.Engine.Behaviour
--- Shown while the dropdown's list is shut.
---@field foldArrow CS.Engine.SceneObject?
--- Shown while the dropdown's list is open.
---@field openArrow CS.Engine.SceneObject?
CS.UIDropdownArrowSwitch = {}
