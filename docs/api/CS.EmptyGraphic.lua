---@meta
-- Generated from the bindings; do not edit.

--- A graphic that draws nothing, but that pointers hit.
---@class CS.EmptyGraphic: CS.Engine.Graphic
CS.EmptyGraphic = {}
