---@meta
-- Generated from the bindings; do not edit.

--- A behaviour that lives on a rectangle.
---@class CS.Engine.Widget: CS.Engine.Behaviour
---@field RectTransform CS.Engine.RectTransform read-only
CS.Engine.Widget = {}
