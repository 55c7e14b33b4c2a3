---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Sprite: CS.Engine.EngineObject
---@field Border CS.Engine.Vector4
---@field Pivot CS.Engine.Vector2
---@field PixelsPerUnit number
---@field Rect CS.Engine.Rect
---@field Texture CS.Engine.Texture
---@field UvRect CS.Engine.Rect read-only
---@overload fun(): CS.Engine.Sprite
---@overload fun(texture: CS.Engine.Texture): CS.Engine.Sprite
---@overload fun(texture: CS.Engine.Texture, rect: CS.Engine.Rect): CS.Engine.Sprite
CS.Engine.Sprite = {}
