---@meta
-- Generated from the bindings; do not edit.

--- Draws a character, or some of its layers, as a mesh with a material for each run of one texture. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.CharacterRenderer: CS.Engine.Renderer
--- What the renderer's materials are copies of; nil for the default.
---@field BaseMaterial CS.Engine.Material?
--- A tint that multiplies every part of the character.
---@field Color CS.Engine.Color
CS.Engine.CharacterRenderer = {}
