---@meta
-- Generated from the bindings; do not edit.

--- Makes a canvas follow the width of a tall screen, and the height of any other.
---@class CS.UpdateUICanvasScaler: CS.Engine.Behaviour
--- The scaler that, when it starts, is set to match the width on screens of 16:9 or taller, and the height on wider
--- ones.
---@field cs CS.Engine.CanvasScaler?
CS.UpdateUICanvasScaler = {}
