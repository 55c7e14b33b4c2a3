---@meta
-- Generated from the bindings; do not edit.

--- Puts children below each other, from the top down.
---@class CS.Engine.VerticalLayout: CS.Engine.LineLayout
CS.Engine.VerticalLayout = {}
