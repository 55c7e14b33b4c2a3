---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.HorizontalLayout: CS.Engine.LineLayout
CS.Engine.HorizontalLayout = {}
