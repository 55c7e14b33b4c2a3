---@meta
-- Generated from the bindings; do not edit.

--- Scales a canvas with the screen, so that it can be designed for one resolution.
---@class CS.Engine.CanvasScaler: CS.Engine.Widget
---@field Fit CS.Engine.ScreenFit
--- 0 keeps the reference width, 1 the reference height.
---@field Match number
---@field ReferenceResolution CS.Engine.Vector2
CS.Engine.CanvasScaler = {}
