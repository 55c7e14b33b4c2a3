---@meta
-- Generated from the bindings; do not edit.

--- A part of a texture with a pivot and borders for slicing. It does not own the texture.
---@class CS.Engine.Sprite: CS.Engine.EngineObject
--- The left, bottom, right and top edges that slicing does not stretch, in pixels.
---@field Border CS.Engine.Vector4
--- The point that the sprite is placed by, in fractions of its size.
---@field Pivot CS.Engine.Vector2
---@field PixelsPerUnit number
--- The part of the texture in pixels; the whole of it until this is set.
---@field Rect CS.Engine.Rect
--- Null while the sprite waits for its atlas; asking for it is what makes the atlas come.
---@field Texture CS.Engine.Texture?
--- `Rect` in texture coordinates.
---@field UvRect CS.Engine.Rect read-only
---@overload fun(): CS.Engine.Sprite
---@overload fun(texture: CS.Engine.Texture): CS.Engine.Sprite
---@overload fun(texture: CS.Engine.Texture, rect: CS.Engine.Rect): CS.Engine.Sprite
CS.Engine.Sprite = {}
