---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.TextSprites: CS.Engine.EngineObject
---@field Sprites CS.Engine.Sprite[]
---@overload fun(): CS.Engine.TextSprites
CS.Engine.TextSprites = {}
