---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LayeredRenderer: CS.Engine.CharacterRenderer
---@field Model CS.Engine.LayeredModel read-only
CS.Engine.LayeredRenderer = {}
