---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.CharacterRenderer: CS.Engine.Renderer
---@field BaseMaterial CS.Engine.Material
---@field Color CS.Engine.Color
CS.Engine.CharacterRenderer = {}
