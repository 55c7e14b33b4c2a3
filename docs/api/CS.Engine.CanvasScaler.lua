---@meta
-- Generated from the bindings; do not edit.

--- Scales a canvas with the screen, so that it can be designed for one resolution.
---@class CS.Engine.CanvasScaler: CS.Engine.Widget
--- How a screen of another shape than the reference is dealt with.
---@field Fit CS.Engine.ScreenFit
--- 0 keeps the reference width, 1 the reference height.
---@field Match number
--- The size, in canvas units, that the screen is taken to have before `Fit` adapts it.
---@field ReferenceResolution CS.Engine.Vector2
CS.Engine.CanvasScaler = {}
