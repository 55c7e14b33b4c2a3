---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SpriteAtlas: CS.Engine.EngineObject
---@field SpriteNames string[] read-only
---@field Texture CS.Engine.Texture read-only
---@overload fun(texture: CS.Engine.Texture, sprites: CS.Engine.Sprite[]): CS.Engine.SpriteAtlas
CS.Engine.SpriteAtlas = {}

---@param name string
---@return CS.Engine.Sprite
function CS.Engine.SpriteAtlas:GetSprite(name) end
