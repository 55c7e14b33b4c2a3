---@meta
-- Generated from the bindings; do not edit.

--- Names the atlases that a template draws from, so that its sprite lookups try those first.
---@class CS.SpriteAtlasBinder: CS.Engine.Behaviour
---@field ManualAtlasesNames Array<string>
---@field RequireAtlasesNames Array<string>
--- A binder that the scripts share.
---@field commonBinder CS.SpriteAtlasBinder? static
CS.SpriteAtlasBinder = {}

---@param spriteName string
---@param atlasName? string
---@return CS.Engine.Sprite?
function CS.SpriteAtlasBinder:GetSprite(spriteName, atlasName) end

---@param common? CS.SpriteAtlasBinder
function CS.SpriteAtlasBinder.SetCommon(common) end
