---@meta
-- Generated from the bindings; do not edit.

---@class CS.EmptyGraphic: CS.Engine.Graphic
CS.EmptyGraphic = {}
