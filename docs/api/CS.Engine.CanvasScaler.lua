---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.CanvasScaler: CS.Engine.Widget
---@field Fit CS.Engine.ScreenFit
---@field Match number
---@field ReferenceResolution CS.Engine.Vector2
CS.Engine.CanvasScaler = {}
