---@meta
-- Generated from the bindings; do not edit.

--- Puts children side by side, from left to right.
---@class CS.Engine.HorizontalLayout: CS.Engine.LineLayout
CS.Engine.HorizontalLayout = {}
