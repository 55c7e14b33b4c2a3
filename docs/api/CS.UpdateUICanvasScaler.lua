---@meta
-- Generated from the bindings; do not edit.

--- Makes a canvas follow the width of a tall screen, and the height of any other.
---@class CS.UpdateUICanvasScaler: CS.Engine.Behaviour
---@field cs CS.Engine.CanvasScaler?
CS.UpdateUICanvasScaler = {}
