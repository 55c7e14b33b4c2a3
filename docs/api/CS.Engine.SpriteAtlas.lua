---@meta
-- Generated from the bindings; do not edit.

--- Sprites that share one texture and are found by name. Destroying the atlas destroys the texture.
---@class CS.Engine.SpriteAtlas: CS.Engine.EngineObject
--- The name of every sprite on the sheet.
---@field SpriteNames Array<string> read-only
--- The sheet that all its sprites are cut from.
---@field Texture CS.Engine.Texture read-only
---@overload fun(texture: CS.Engine.Texture, sprites: IEnumerable<CS.Engine.Sprite>|CS.Engine.Sprite[]): CS.Engine.SpriteAtlas
CS.Engine.SpriteAtlas = {}

--- A new sprite, which belongs to the caller; nil when the atlas has none of that name.
---@param name string
---@return CS.Engine.Sprite?
function CS.Engine.SpriteAtlas:GetSprite(name) end
