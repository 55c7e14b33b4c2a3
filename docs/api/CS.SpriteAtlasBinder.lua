---@meta
-- Generated from the bindings; do not edit.

---@class CS.SpriteAtlasBinder: CS.Engine.Behaviour
---@field ManualAtlasesNames string[]
---@field RequireAtlasesNames string[]
---@field commonBinder CS.SpriteAtlasBinder static
CS.SpriteAtlasBinder = {}

---@param spriteName string
---@param atlasName? string
---@return CS.Engine.Sprite
function CS.SpriteAtlasBinder:GetSprite(spriteName, atlasName) end

---@param common? CS.SpriteAtlasBinder
function CS.SpriteAtlasBinder.SetCommon(common) end
