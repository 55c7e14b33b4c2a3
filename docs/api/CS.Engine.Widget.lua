---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Widget: CS.Engine.Behaviour
---@field RectTransform CS.Engine.RectTransform read-only
CS.Engine.Widget = {}
