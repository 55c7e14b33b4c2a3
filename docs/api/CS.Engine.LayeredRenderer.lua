---@meta
-- Generated from the bindings; do not edit.

--- Draws the layered model of its object in the scene.
---@class CS.Engine.LayeredRenderer: CS.Engine.CharacterRenderer
--- The model on the same object, which it draws.
---@field Model CS.Engine.LayeredModel read-only
CS.Engine.LayeredRenderer = {}
