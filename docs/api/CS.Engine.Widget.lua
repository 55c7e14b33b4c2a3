---@meta
-- Generated from the bindings; do not edit.

--- A behaviour that lives on a rectangle. Abstract: every object of it is of a derived type, so it is never
--- constructed, and `AddComponent` refuses it.
---@class CS.Engine.Widget: CS.Engine.Behaviour
--- Its object's rectangle.
---@field RectTransform CS.Engine.RectTransform read-only
CS.Engine.Widget = {}
