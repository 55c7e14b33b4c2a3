---@meta
-- Generated from the bindings; do not edit.

--- Draws the layered model of its object in the scene.
---@class CS.Engine.LayeredRenderer: CS.Engine.CharacterRenderer
---@field Model CS.Engine.LayeredModel read-only
CS.Engine.LayeredRenderer = {}
