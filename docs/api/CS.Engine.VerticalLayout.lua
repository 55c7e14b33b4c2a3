---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.VerticalLayout: CS.Engine.LineLayout
CS.Engine.VerticalLayout = {}
