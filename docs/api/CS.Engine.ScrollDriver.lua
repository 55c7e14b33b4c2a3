---@meta
-- Generated from the bindings; do not edit.

--- Stands in for the content of the scroll view beside it, and shows the movement in its own way. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.ScrollDriver: CS.Engine.Widget
--- The only axis along which the view then scrolls.
---@field Direction CS.Engine.Axis
--- The scroll view on the same object, which it drives.
---@field ScrollView CS.Engine.ScrollView read-only
CS.Engine.ScrollDriver = {}
